namespace Hushstep.Engine.UI;

/// <summary>Cuts the object's children off at its rectangle, for the eye and for the pointer.</summary>
public class Clip : Widget;
