namespace Quenlar.Engine.Content;

/// <summary>A type with a syntax of its own in content.</summary>
public interface IContentValue<out T>
{
    /// <exception cref="ContentException">Made by <see cref="ContentValue.Mistake"/>.</exception>
    static abstract T Read(ContentValue value);
}
