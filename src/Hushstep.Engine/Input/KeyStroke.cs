namespace Hushstep.Engine.Input;

/// <summary>A key that went down or repeated, or else some typed text.</summary>
public readonly record struct KeyStroke(Key Key, string? Text = null);
