/*
 * Counts kills and, after a delay, announces the best entry that the count has reached with a
 * picture, a second sprite and a sound. A kill raises the count and schedules Check, which picks
 * the entry, resets the count, starts the show tweens and schedules the hide. Both show and hide
 * go through Animate, which drives the two scales. The base class starts and ends the listening
 * through Attach and Detach.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels;

namespace Quenlar.Game.Ui.Hud;

/// <summary>The picture and sound for a number of kills in quick succession.</summary>
public sealed class KillInfo
{
    /// <summary>
    /// The fewest kills that earn this entry. The order of the list matters only between entries of
    /// equal count, where the first one wins.
    /// </summary>
    [Data] public int Count { get; private set; }
    [Data] public Sprite? Image { get; private set; }
    [Data, SoundName] public string AudioName { get; private set; } = "";
}

/// <summary>Announces several kills made within a short time of the first.</summary>
public sealed class EnemyKillsUiComponent : LevelUiComponent
{
    [Data] private List<KillInfo> _killInfos = [];
    [Data(Required = true)] private Image _killInfoImage = null!;
    [Data(Required = true)] private Transform _killInfoRoot = null!;
    [Data(Required = true)] private Transform _additionalSpriteRoot = null!;
    [Data] private float _zeroKillsDelay;
    [Data] private float _hideDelay;
    [Data] private float _maxScale = 1;
    [Data] private float _showDuration;
    [Data] private float _hideDuration;
    [Data] private Curve _showCurve = Curve.Linear;
    [Data] private Curve _hideCurve = Curve.Linear;
    [Data] private float _additionalSpriteDelay;
    [Data(Required = true)] private TweenInfo _additionalSpriteScaleShowTween = default!;
    [Data(Required = true)] private TweenInfo _additionalSpriteScaleHideTween = default!;

    private int _currentKillsCount;
    private Routine? _checkRoutine;
    private Routine? _hideRoutine;
    private Tween? _killInfoTween;
    private Tween? _additionalSpriteTween;

    protected override void Attach(LevelBase level)
    {
        level.OnEnemyKilled += OnEnemyKilled;
        // A scale of zero keeps both parts out of sight until the first announcement.
        _killInfoRoot.LocalScale = _additionalSpriteRoot.LocalScale = Vector3.Zero;
    }

    protected override void Detach(LevelBase level)
    {
        StopAll();
        // Kills from this level must not count toward an announcement in the next.
        _currentKillsCount = 0;
        level.OnEnemyKilled -= OnEnemyKilled;
    }

    private void OnEnemyKilled(Character enemy)
    {
        _currentKillsCount++;
        _checkRoutine = DelayManager.Instance.ExecuteInTime(_zeroKillsDelay, Check);
    }

    private void Check()
    {
        // The highest threshold reached wins: with entries for 2, 3 and 5, four kills earn the
        // entry for 3. One kill reaches none of them, and MaxBy then gives null.
        var earned = _killInfos.Where(info => info.Count <= _currentKillsCount).MaxBy(info => info.Count);
        // Cleared before the early return, so that kills too few for an entry do not add to a
        // later count.
        _currentKillsCount = 0;
        if (earned is null)
        {
            return;
        }

        // A hide still waiting from an earlier announcement would otherwise shrink this one too
        // soon.
        StopAll();
        _killInfoImage.Sprite = earned.Image;
        _killInfoRoot.LocalScale = Vector3.Zero;
        Animate(_maxScale, _showDuration, _showCurve, _additionalSpriteScaleShowTween, _additionalSpriteDelay);
        SoundManager.Instance.PlaySfx(earned.AudioName);
        // The delay runs from the start of the show tween, not from its end, so it has to cover
        // the growing as well.
        _hideRoutine = DelayManager.Instance.ExecuteInTime(_hideDelay, HideAnnouncement);
    }

    // The pending check is left alone: it belongs to kills made since this announcement.
    private void HideAnnouncement() => Animate(0, _hideDuration, _hideCurve, _additionalSpriteScaleHideTween, 0);

    private void Animate(float scale, float duration, Curve curve, TweenInfo additional, float additionalDelay)
    {
        // Without this, a show tween and a hide tween could both drive the same scale.
        StopTweens();
        _killInfoTween = _killInfoRoot.TweenScale(scale, duration).WithEase(curve).InRealTime();
        _additionalSpriteTween = _additionalSpriteRoot.TweenScale(additional.Value, additional.Duration)
            .WithEase(additional.Curve).WithDelay(additionalDelay).InRealTime();
    }

    private void StopAll()
    {
        _checkRoutine?.Stop();
        _hideRoutine?.Stop();
        StopTweens();
    }

    private void StopTweens()
    {
        _killInfoTween?.Kill();
        _additionalSpriteTween?.Kill();
    }
}
