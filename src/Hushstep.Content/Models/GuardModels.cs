/*
 * Assembles a guard in the scene from a puppet, a gun, an optional shield and two hidden marks,
 * and returns the parts that the game steers. What guards of one kind have in common is made once,
 * on first use, and each Build call adds new scene objects from it. The body's animator picks its
 * state from shared parameters. Dying takes another path: the "die" trigger starts an aftermath,
 * which builds a second puppet from the same source and lets that one fall.
 */
using Hushstep.Content.Effects;
using Hushstep.Content.Models.Figures;
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels.Themes;

namespace Hushstep.Content.Models;

/// <summary>The three guards, with their guns, marks and cone colours.</summary>
public static class GuardModels
{
    /// <summary>
    /// Outlasts the fall of 0.42 seconds, so the double lies still for about half a second.
    /// </summary>
    private const float KnockoutSeconds = 0.9f;

    private static readonly AnimatorParameter Walking = new("walking");
    private static readonly AnimatorParameter Running = new("running");
    private static readonly AnimatorParameter Shot = new("shot");
    private static readonly AnimatorParameter Alert = new("alert");
    /// <summary>
    /// No transition uses this one. Build listens for it and shows the aftermath instead.
    /// </summary>
    private static readonly AnimatorParameter Die = new("die");

    private static readonly AnimationState Idle = Looping("Idle", 3.2f, Motions.Breathe);
    private static readonly AnimationState Walk =
        Looping("Walk", 0.8f, (phase, parts) => Motions.Stride(phase, parts, 0.55f));
    private static readonly AnimationState Run =
        Looping("Run", 0.46f, (phase, parts) => Motions.Stride(phase, parts, 0.9f));
    private static readonly AnimationState Startle = new("Startle", 0.42f, Motions.Startle);
    private static readonly AnimationState Recoil = new("Recoil", 0.18f, Motions.Recoil);
    /// <summary>
    /// Played only by the double in Knockout; the living body does not list it among its states.
    /// </summary>
    private static readonly AnimationState Fall = new("Fall", 0.42f, Motions.Fall);

    /// <summary>
    /// The order matters: one-off reactions come before the lasting flags, Running before Walking
    /// in case both are set, and Idle last because it has no condition.
    /// </summary>
    private static readonly Transition[] Transitions =
    [
        new(Startle) { On = Alert },
        new(Recoil) { On = Shot },
        new(Run) { While = Running },
        new(Walk) { While = Walking },
        new(Idle),
    ];

    /// <summary>
    /// Pairs of phase and size. Over 0.3 seconds the mark overshoots to 1.3 at 0.12 seconds, dips
    /// to 0.92 and ends on 1, its own size.
    /// </summary>
    private static readonly Curve PopSize = new((0, 0.2f), (0.4f, 1.3f), (0.7f, 0.92f), (1, 1));
    private static readonly AnimationState Pop =
        new("Pop", 0.3f, (phase, parts) => parts[0].Scale *= PopSize.At(phase));
    private static readonly Sprite Exclamation = new VectorSprite("World/exclamation");
    private static readonly Sprite Question = new VectorSprite("World/question");

    /// <summary>
    /// Lazy, so a kind that a level never uses costs nothing. A kind without an entry here makes
    /// Build throw.
    /// </summary>
    private static readonly Dictionary<EnemyType, Lazy<Guard>> Guards = new()
    {
        [EnemyType.Basic] = new(() => new Guard(Soldiers.Rifleman(), Gun.Rifle(Paints.Crimson))),
        [EnemyType.Shield] = new(() => new Guard(Soldiers.ShieldBearer(), Gun.Pistol(Paints.Wine), Soldiers.Shield())),
        [EnemyType.Bonus] = new(() => new Guard(Soldiers.Treasurer(), Gun.Rifle(Paints.Gold))),
    };

    /// <summary>
    /// The same instance that other lit models use, so changing its properties would show on them
    /// too. To flash a shield, swap the renderer's material.
    /// </summary>
    public static Material ShieldMaterial => Model.Lit;

    public static Material ShieldFlashMaterial { get; } = Whitened();

    /// <summary>Takes the colour of the level's theme as the guards go on duty.</summary>
    public static Material ConeMaterial { get; } = Cone(Themes.ConeColor(EThemeId.Basic), order: 0);

    /// <summary>
    /// The higher order draws it over the ordinary cones where they overlap.
    /// </summary>
    public static Material AlarmConeMaterial { get; } = Cone(Paints.Alarm.WithAlpha(0.66f), order: 1);

    /// <summary>
    /// Adds a guard's model. The body follows the flags "walking", "running" and "shot" and the triggers "alert" and
    /// "die"; the gun follows the trigger "shot".
    /// </summary>
    public static GuardRig Build(SceneObject root, EnemyType kind)
    {
        var guard = Guards[kind].Value;
        var model = root.AddChild("Model");
        var parts = guard.Puppet.Build(model, Model.Lit, Model.Unlit);
        var body = model.Add(new Animator
        {
            Parts = parts,
            States = [Idle, Walk, Run, Startle, Recoil],
            Transitions = Transitions,
        });

        // A guard is hidden in the step that it dies, so a double takes the fall.
        var aftermath = model.Add(new Aftermath { Effect = at => Knockout(at, guard), Seconds = KnockoutSeconds });
        // Other triggers pass through here as well, and only "die" may start the aftermath.
        body.Triggered += trigger =>
        {
            if (trigger == Die)
                aftermath.Show();
        };

        // Gun and shield hang from the torso, so they follow its motion without animation of their
        // own.
        var torso = parts[Joint.Torso].Object;
        // Stays null for kinds without a shield, and the rig then carries a null renderer.
        var shield = guard.Shield?.AddTo(torso, new Vector3(0, 0.18f, 0.62f), ShieldMaterial, Model.Unlit);
        return new GuardRig(
            body,
            guard.Gun.AddTo(torso, Shot),
            shield?.Get<MeshRenderer>(),
            Mark(root, Exclamation),
            Mark(root, Question));
    }

    /// <summary>
    /// Fills the aftermath's own root, apart from the guard's, so it still shows once the guard is
    /// hidden. The double has neither gun nor shield.
    /// </summary>
    private static void Knockout(SceneObject root, Guard guard)
    {
        root.Name = "Knockout";
        root.Add(new Animator { Parts = guard.Puppet.Build(root, Model.Lit, Model.Unlit), States = [Fall] });
        LevelEffects.Knockout(root);
    }

    private static SceneObject Mark(SceneObject root, Sprite sprite)
    {
        // The drawing fills the upper half of its picture, so it stands above the head from any angle.
        var mark = root.AddChild("Mark", new Vector3(0, 0.3f, 0));
        mark.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(2.3f), FacesCamera = true, Order = 8 });
        mark.Add(new Animator { Parts = [mark.Transform], States = [Pop] });
        // Hidden only after it is complete; whoever holds the rig switches it on.
        mark.SetActive(false);
        return mark;
    }

    private static AnimationState Looping(string name, float seconds, Motion motion) =>
        new(name, seconds, motion) { Loops = true, FadeIn = 0.15f };

    private static Material Cone(Color color, int order) => new() { Color = color, IsLit = false, Order = order };

    /// <summary>
    /// Unlit, so that shade cannot dim the white.
    /// </summary>
    private static Material Whitened()
    {
        var material = new Material { IsLit = false, TintColor = Color.White };
        material.SetFloat(Material.TintProperty, 1);
        return material;
    }

    /// <summary>
    /// Holds no scene objects, so Build and Knockout can both draw on one instance for any number
    /// of guards.
    /// </summary>
    private sealed class Guard(Figure figure, Gun gun, Shape? shield = null)
    {
        public Puppet Puppet { get; } = new(figure, isGuard: true);

        public Gun Gun => gun;

        public Piece? Shield { get; } = shield is null ? null : new Piece("Shield", shield);
    }
}
