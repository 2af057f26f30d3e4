using Hushstep.Engine.Physics;

namespace Hushstep.Game.Core.Tutorial;

/// <summary>The place between the two guards that the tutorial sends the player to.</summary>
public sealed class TutorialTriggerScript : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Toolbox.instance.GameManager.TutorialStepDone();
    }
}
