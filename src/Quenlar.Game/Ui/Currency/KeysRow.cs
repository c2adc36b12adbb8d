/*
 * Lights the icons whose index is below the count and, when animated, bounces the last lit one: a
 * count of 2 lights icons 0 and 1 and bounces 1, while 0 bounces none.
 */
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Switchables;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Ui.Currency;

/// <summary>A row of key icons, lit from the left.</summary>
public sealed class KeysRow : ElementsCreator<SwitchableUiElementBase>
{
    public void SetKeysCount(int count, bool isAnimate)
    {
        for (var i = 0; i < CreatedElements.Count; i++)
        {
            CreatedElements[i].SwitchActivity(i < count);
            if (isAnimate && i == count - 1)
            {
                ScreensManager.Instance.GetUniversalScreen<UniversalScreen>()?.BounceCurrency(RewardTypes.Key, CreatedElements[i].Transform);
            }
        }
    }
}
