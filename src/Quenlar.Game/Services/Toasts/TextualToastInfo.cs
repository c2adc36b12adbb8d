using MonetizationFramework.Localization;

namespace Quenlar.Game.Services.Toasts;

/// <summary>A toast that is a line of text. Times are seconds of real time.</summary>
public sealed class TextualToastInfo : ToastInfoBase
{
    [Data, TextKey] public string Text { get; set; } = "";

    [Data] public float DelayToHide { get; set; } = 1;

    [Data] public float HideDuration { get; set; } = 0.5f;

    [Data] public bool UseExtendedTextInfo { get; set; }

    [Data] public ToastExtendedTextInfo ExtendedTextInfo { get; set; }
}

/// <summary>The look of a toast's text.</summary>
public record struct ToastExtendedTextInfo(Color TextColor, int FontSize);
