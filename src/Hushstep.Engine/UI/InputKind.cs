namespace Hushstep.Engine.UI;

/// <summary>What may be typed into an <see cref="InputField"/>.</summary>
public enum InputKind
{
    Text,
    Integer,
    Decimal,
}
