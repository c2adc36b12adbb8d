namespace Quenlar.Engine.Content;

/// <summary>A mistake in content. The loader logs it and goes on with the next value.</summary>
public sealed class ContentException(string location, string what) : Exception($"{location}: {what}");
