/*
 * For turns a skin into a template; when that runs, Build has the skin's puppet create its parts,
 * hangs a slash on the body and adds an animator over them all. Puppets, animation states and the
 * slash mesh are shared between figures, while materials are made per figure. Motions address
 * parts by Joint index, so the order of the parts list matters.
 */
using Hushstep.Content.Models.Figures;
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Content.Models;

/// <summary>The player's twenty figures. Each is made into meshes when it is first shown.</summary>
public static class SkinModels
{
    private static readonly AnimatorParameter Running = new("running");
    private static readonly AnimatorParameter Attack = new("attack");

    private static readonly AnimationState Idle = Looping("Idle", 3.6f, Motions.Breathe);
    private static readonly AnimationState Run =
        Looping("Run", 0.4f, (phase, parts) => Motions.Stride(phase, parts, 1));
    /// <summary>
    /// Not made by Looping, so it is the one state that does not force the slash to be hidden.
    /// </summary>
    private static readonly AnimationState Strike = new("Strike", 0.38f, Motions.Strike);

    private static readonly Mesh Slash = Shapes.Arc(Paints.Chalk, 0.35f, 230).Scaled(0.95f).Yaw(60).ToMesh("Slash");

    /// <summary>
    /// The second step wraps each factory in a Lazy, so a figure is designed on first use and its
    /// puppet reused by later spawns. A factory that throws is not retried: Lazy keeps the
    /// exception.
    /// </summary>
    private static readonly Dictionary<ESkinId, Lazy<Puppet>> Puppets = new Dictionary<ESkinId, Func<Figure>>
    {
        [ESkinId.Basic] = Rogues.Scout,
        [ESkinId.Purple] = Rogues.CatBurglar,
        [ESkinId.BlueHair] = Townsfolk.Rocker,
        [ESkinId.Masked] = Rogues.GentlemanThief,
        [ESkinId.Janitor] = Townsfolk.Janitor,
        [ESkinId.Pirate] = Rogues.Pirate,
        [ESkinId.Slasher] = Creatures.Slasher,
        [ESkinId.Ufo] = Creatures.Alien,
        [ESkinId.PinkHair] = Fabled.CandyGirl,
        [ESkinId.WoodCutter] = Townsfolk.Woodcutter,
        [ESkinId.Momie] = Creatures.Mummy,
        [ESkinId.HockeyPlayer] = Townsfolk.HockeyPlayer,
        [ESkinId.FallenAngelGloamer] = Fabled.FallenAngel,
        [ESkinId.RiceFarmer] = Townsfolk.RiceFarmer,
        [ESkinId.BlueGuy] = Creatures.Beast,
        [ESkinId.TurtleHat] = Townsfolk.TurtleKeeper,
        [ESkinId.BlondePrincess] = Fabled.Princess,
        [ESkinId.Geisha] = Fabled.Geisha,
        [ESkinId.Druid] = Fabled.Druid,
        [ESkinId.Samurai] = Rogues.Samurai,
    }.ToDictionary(entry => entry.Key, entry => new Lazy<Puppet>(() => new Puppet(entry.Value())));

    /// <summary>The figure, with an animator on its root that follows the flags "running" and "attack".</summary>
    public static Template For(ESkinId skin)
    {
        // A skin without an entry throws here, when the template is requested. The puppet itself
        // is only created inside the lambda, when the template is applied.
        var puppet = Puppets[skin];
        return root => Build(root, puppet.Value);
    }

    private static void Build(SceneObject root, Puppet puppet)
    {
        // Every figure has materials of its own, so that the wounded player's tint never reaches a portrait.
        var surface = new Material { TintColor = Paints.Alarm, ShowsThrough = true };

        // Blended, so that it is drawn last and does not count as something that hides the figure.
        var line = new Material { Color = Model.Glow.Color, TintColor = Paints.Ink, IsLit = false, Order = 4 };
        var parts = puppet.Build(root, surface, line);

        // A child of the body, so it follows the body's movement without being posed for it.
        var slash = parts[Joint.Body].Object.AddChild("Slash", new Vector3(0, 0.45f, 0));
        // The material is copied so that changes to one figure's slash do not reach the shared
        // glow.
        slash.Show(Slash, Model.Glow.Copy(), castsShadow: false);

        root.Name = "Skin";
        // The slash is appended after the puppet's parts, and its position there must match
        // Joint.Slash, the index the motions use. Idle has no condition and so stands last among
        // the transitions, as the state to fall back on.
        root.Add(new Animator
        {
            Parts = [.. parts, slash.Transform],
            States = [Idle, Run, Strike],
            Transitions = [new(Strike) { On = Attack }, new(Run) { While = Running }, new(Idle)],
        });
    }

    /// <summary>
    /// Wraps a motion so that the slash stays hidden while it plays, which spares the motions
    /// themselves from knowing about it.
    /// </summary>
    private static AnimationState Looping(string name, float seconds, Motion motion)
    {
        return new AnimationState(name, seconds, WithoutSlash) { Loops = true, FadeIn = 0.1f };

        void WithoutSlash(float phase, Span<PartPose> parts)
        {
            motion(phase, parts);
            // Comes after the motion, so that nothing the motion writes can bring the slash back;
            // a scale of zero leaves nothing to see.
            parts[Joint.Slash].Scale = Vector3.Zero;
        }
    }
}
