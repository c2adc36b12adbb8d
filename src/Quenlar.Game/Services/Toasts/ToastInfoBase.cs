namespace Quenlar.Game.Services.Toasts;

/// <summary>Describes one toast.</summary>
public abstract class ToastInfoBase : Asset;
