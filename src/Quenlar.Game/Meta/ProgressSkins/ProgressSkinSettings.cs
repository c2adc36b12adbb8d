namespace Quenlar.Game.Meta.ProgressSkins;

/// <summary>How a progress bar steps towards its skin.</summary>
public sealed class ProgressSkinSettings : Asset
{
    /// <summary>Percent for each step.</summary>
    [Data] public int ProgressForAdd { get; private set; } = 20;

    [Data] public string ProgressTextFormat { get; private set; } = "{0}%";

    [Data] public string AddProgressAdPlacement { get; private set; } = "add_skin_progress_screen";

    [Data] public string AddSkinAdPlacement { get; private set; } = "add_skin_screen";
}
