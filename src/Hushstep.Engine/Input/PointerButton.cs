/*
 * Names the buttons whose held state and changes InputState tracks.
 */
namespace Hushstep.Engine.Input;

public enum PointerButton
{
    Primary,
    Secondary,
}
