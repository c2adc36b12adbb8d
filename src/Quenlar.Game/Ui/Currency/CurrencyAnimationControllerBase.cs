/*
 * Holds what the kinds of currency flight share: blocking the UI, placing a flier, bouncing the
 * counter and ending the flight. Play here moves nothing; a subclass calls it first, starts its
 * own flight and calls Finish after the last arrival. Both must get the same spawn info, since its
 * ShouldBlockUi decides whether each block is matched by an unblock.
 */
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Widgets;

namespace Quenlar.Game.Ui.Currency;

/// <summary>Flies currency to one counter and bounces it.</summary>
public class CurrencyAnimationControllerBase : Component
{
    [Data, Auto(Search.Self)] private Transform targetCurrencyPoint = null!;

    private readonly Bouncer _bouncer = new();

    public Transform TargetCurrencyPoint
    {
        get => targetCurrencyPoint;
        set => targetCurrencyPoint = value;
    }

    /// <param name="animationCallback">Runs when the last unit has arrived.</param>
    /// <param name="firstCollideCallback">Runs when the first one has: the moment to add the currency.</param>
    public virtual void Play(
        CurrencyAnimationSpawnInfo currencyAnimationSpawnInfo, CurrencyAnimationSettingsBase info,
        Action? animationCallback, Action? firstCollideCallback)
    {
        if (currencyAnimationSpawnInfo.ShouldBlockUi)
        {
            ScreensManager.Instance.BlockUi();
        }
    }

    public virtual void BounceTargetPoint(CurrencyAnimationSettingsBase info, Transform? point = null) => _bouncer.Play(
        point ?? targetCurrencyPoint, info.TargetInteractScale, info.TargetInteractDuration, info.TargetInteractCurve, inRealTime: true);

    protected static void Place(SceneObject flier, CurrencyAnimationSpawnInfo spawnInfo)
    {
        if (spawnInfo.IsAnchoredPosition)
        {
            UiRect.Of(flier).At = spawnInfo.SpawnPosition.AsVector2();
        }
        else
        {
            flier.Transform.Position = spawnInfo.SpawnPosition;
        }

        // This comes after the position is set, which would otherwise bring the spawn point's Z
        // back.
        if (!spawnInfo.ShouldUseSpawnZPosition)
        {
            flier.Transform.SetZPosition(0);
        }
    }

    protected static void Finish(CurrencyAnimationSpawnInfo spawnInfo, Action? animationCallback)
    {
        // The block is released before the callback, so the callback can open or block UI without
        // this flight's block in its way.
        if (spawnInfo.ShouldBlockUi)
        {
            ScreensManager.Instance.UnBlockUi();
        }

        animationCallback?.Invoke();
    }
}
