namespace Quenlar.Engine.Ui;

/// <summary>Cuts off whatever under it reaches outside its rectangle, for the eye and for touches.</summary>
public class Clip : UiComponent;
