using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models;

/// <summary>The parts of a guard's model that the rules steer. Both marks start hidden.</summary>
public sealed record GuardRig(
    Animator Body,
    Animator Gun,
    MeshRenderer? Shield,
    SceneObject ExclamationMark,
    SceneObject QuestionMark);
