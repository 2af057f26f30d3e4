namespace Hushstep.Engine.Scenes;

/// <summary>
/// Builds one kind of object, or a whole scene, onto an empty <paramref name="root"/>. No callback of the components
/// it adds runs until it has returned, so it may wire them to one another in any order.
/// </summary>
public delegate void Template(SceneObject root);
