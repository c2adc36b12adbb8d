namespace Quenlar.Engine.Ui;

/// <summary>Content that has a natural size.</summary>
public interface IMeasurable
{
    /// <param name="axis">0 for the width, 1 for the height, which may depend on the present width.</param>
    float Measure(int axis);
}
