/*
 * Builds the tutorial's objects: a hand, made of a ring flat on the floor and a finger that faces
 * the camera, and a trigger circle without a model.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Tutorial;

namespace Hushstep.Content.Templates;

public static class TutorialTemplates
{
    private static readonly Sprite Finger = new VectorSprite("World/hand");
    private static readonly Sprite Ring = new VectorSprite("World/hand-ring");

    /// <summary>
    /// The A values put a larger finger farther from the ring's middle, 1.15 at (0.75, -1.4), and
    /// the B values a smaller one nearer to it, 0.95 at (0.4, -0.9).
    /// </summary>
    public static void Hand(SceneObject root) => root.Add(new HandTutorialScript
    {
        Circle = root.AddFloorSprite(Ring, size: 2, order: 3),
        Finger = root.AddChild("Finger")
            .Add(new SpriteRenderer { Sprite = Finger, Size = new Vector2(1.8f), FacesCamera = true }),
        FingerSizeA = new Vector3(1.15f),
        FingerSizeB = new Vector3(0.95f),
        FingerPositionA = new Vector3(0.75f, 0, -1.4f),
        FingerPositionB = new Vector3(0.4f, 0, -0.9f),
        tickDuration = 0.25f,
    });

    public static void Trigger(SceneObject root)
    {
        root.Layer = Layers.PlayerTrigger;
        root.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        root.Add<TutorialTriggerScript>();
    }
}
