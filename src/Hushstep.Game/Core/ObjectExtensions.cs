/*
 * Null tests for engine objects that also count a destroyed object as missing; a false result
 * tells the compiler the value is non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hushstep.Game.Core;

public static class ObjectExtensions
{
    public static bool IsNullOrDestroyed([NotNullWhen(false)] this SceneObject? value) => value?.IsDestroyed ?? true;

    public static bool IsNullOrDestroyed([NotNullWhen(false)] this Component? value) => value?.IsDestroyed ?? true;
}
