using Monetization.Example;

namespace Quenlar.Game.Meta.Idle;

/// <summary>The navigator's upgrade cards. Opening it offers the income that has accrued.</summary>
public sealed class IdleMainExampleUi : MonetizationBaseScreen
{
    public override void Show()
    {
        base.Show();
        IdleController.Instance.CheckIdlePopup();
    }
}
