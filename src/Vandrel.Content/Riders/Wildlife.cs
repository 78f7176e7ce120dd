/*
 * Builds what waits or runs on the slope by joining a moving or standing figure to a saddle, which
 * names the rider category and the form that the rider takes on. The Build methods stand apart
 * from their templates because Runaways reuses those of the penguin, yeti, eagle and bat, and
 * Upgrades calls BuildSnowmobile with another figure. Wolves and reindeer come ready-made from
 * Team.
 */
using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>
/// The animals and vehicles that a rider meets on the slope. They go slower than he does, so that he can catch them.
/// </summary>
public static class Wildlife
{
    public static readonly Template Penguin = new("WildPenguin", BuildPenguin);
    public static readonly Template Yeti = new("WildYeti", BuildYeti);
    public static readonly Template Eagle = new("WildEagle", BuildEagle);
    public static readonly Template Bat = new("WildBat", BuildBat);
    public static readonly Template Snowmobile = new("WildSnowmobile", obj => BuildSnowmobile(obj, Vehicles.Snowmobile));

    /// <summary>
    /// Runaways.Panda repeats this runner without the saddle, so a new speed here has to be copied
    /// there by hand.
    /// </summary>
    public static readonly Template Panda = new("WildPanda", panda =>
    {
        panda.AddRunner(feet => Creatures.Panda(feet), speed: 11);
        panda.AddSaddle(RiderCategory.Panda, Forms.PandaBall).mountSounds = [Sounds.Panda];
    });

    /// <summary>Stands on the ground, aimed at the sky.</summary>
    public static readonly Template Rocket = new("WaitingRocket", obj =>
    {
        // The tilt goes on a child, so the saddle, which is added to the object itself, stays
        // upright.
        var cradle = obj.AddChild("Cradle", 0, 0.7f, FigureDepth);
        cradle.Transform.LocalRotation = Rotations.AboutZ(20);
        Vehicles.Rocket(cradle)[Seat.Exhaust].AddFumes();
        obj.AddSaddle(RiderCategory.Rocket, Mounts.Rocket).Launching(climb: 0.05f, speed: 58).radius = 2.4f;
    });

    /// <summary>Hangs in the wind just above the ground.</summary>
    public static readonly Template Kite = new("WaitingKite", obj =>
    {
        // Only this child sways; the saddle belongs to the parent and keeps still while the kite
        // moves.
        var wind = obj.AddChild("Wind", 0, 0.3f, FigureDepth);
        wind.Add(new HoverRotate { hoverMagnitude = 0.25f, rotateMagnitude = 6 });
        Vehicles.Kite(wind);
        obj.AddSaddle(RiderCategory.Kite, Forms.Kite).Launching(climb: 0.12f, speed: 36).radius = 3;
    });

    /// <summary>
    /// A property rather than a field, so setting up this class does not depend on Team being set
    /// up first.
    /// </summary>
    public static Template Wolf => Team.Wolves.Wild;

    public static Template Reindeer => Team.Reindeer.Wild;

    internal static void BuildPenguin(SceneObject penguin)
    {
        penguin.AddRunner(feet => Creatures.Penguin(feet), speed: 14, radius: 0.6f);
        penguin.AddSaddle(RiderCategory.Penguin, Mounts.Penguin, Passengers.Penguin);
    }

    internal static void BuildYeti(SceneObject yeti)
    {
        yeti.AddRunner(feet => Creatures.Yeti(feet), speed: 13, radius: 1.4f);
        yeti.AddSaddle(RiderCategory.Yeti, Mounts.Yeti, Passengers.Yeti);
    }

    internal static void BuildEagle(SceneObject eagle)
    {
        eagle.AddBird(feet => Creatures.Eagle(feet));
        eagle.AddSaddle(RiderCategory.Eagle, Mounts.Eagle, Passengers.Eagle, reach: 2).Launching(climb: -0.05f, speed: 35);
    }

    internal static void BuildBat(SceneObject bat)
    {
        bat.AddBird(feet => Creatures.Bat(feet));
        bat.AddSaddle(RiderCategory.Bat, Mounts.Bat, reach: 2).Launching(climb: -0.05f, speed: 35);
    }

    /// <summary>
    /// The figure passed in must have a Seat.Exhaust, since the fumes are attached there. The
    /// saddle leads to Mounts.Snowmobile whichever figure is used.
    /// </summary>
    internal static void BuildSnowmobile(SceneObject obj, Func<SceneObject, Figure> figure)
    {
        obj.AddRunner(figure, speed: 15, radius: 1.2f)[Seat.Exhaust].AddFumes();
        obj.AddSound(Sounds.Engine, loop: true, volume: 0.4f, range: 45);
        obj.AddSaddle(RiderCategory.Snowmobile, Mounts.Snowmobile, reach: 1.7f);
    }
}
