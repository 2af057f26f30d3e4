/*
 * Holds the one field that receives typing. HandleKeys first drops a field that is no longer live
 * or lies outside the topmost modal canvas, then takes the strokes in order, so those after a Tab
 * go to the next field.
 */
using Hushstep.Engine.Input;

namespace Hushstep.Engine.UI;

/// <summary>Which input field has the keyboard.</summary>
internal sealed class KeyboardFocus
{
    public InputField? Field { get; private set; }

    public void GiveTo(InputField? next)
    {
        // Pressing the field that already has the keyboard does not select its text again.
        if (Field == next)
            return;

        Field = next;
        next?.BeginEdit();
    }

    public void HandleKeys(InputState input, Canvas? modal)
    {
        if (Field is not null && (!Field.IsLive || (modal is not null && modal != Field.Object.FindAbove<Canvas>())))
            GiveTo(null);

        for (var i = 0; i < input.Strokes.Count && Field is not null; i++)
        {
            switch (input.Strokes[i].Key)
            {
                case Key.Enter or Key.Escape:
                    // The key is used up by ending the edit, so the modal canvas gets no back
                    // press.
                    input.BackPressed = false;
                    GiveTo(null);
                    break;
                case Key.Tab:
                    GiveTo(After(Field));
                    break;
                default:
                    Callback.Run((Field, Stroke: input.Strokes[i]), static typed => typed.Field.Apply(typed.Stroke));
                    break;
            }
        }
    }

    private static InputField After(InputField field)
    {
        var fields = field.Object.FindAbove<Canvas>()!.Object.FindAllBelow<InputField>().Where(f => f.IsLive).ToList();
        // Wraps round: after the last of three, (2 + 1) % 3 gives the first.
        return fields[(fields.IndexOf(field) + 1) % fields.Count];
    }
}
