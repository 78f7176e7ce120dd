/*
 * Build hangs a Progression object under the rig's scene and puts the level and statistics
 * managers on it, then gives stunts, remarks and challenges a child object each with its own
 * manager. The content comes from Levels, Records, Stunts, Remarks and GeneralChallenges, so this
 * class only wires it to its screens, sounds and effects. The thermometer and the challenge
 * buttons are added last, straight to the rig.
 */
namespace Vandrel.Content;

/// <summary>Adds the stunts, statistics, levels, challenges and the commentator to the game scene.</summary>
public static class ProgressionScene
{
    private static readonly Template<ParticleEmitter> ProgressSparkle = new("ChallengeProgress", sparkle => sparkle.Emit(
        Fx.Star,
        new()
        {
            Burst = 5,
            Rate = 8,
            Life = 0.6f,
            Size = (0.6f, 1),
            Area = Vector3.One,
            WorldVelocity = new(14, 4, -6),
            RandomVelocity = new(5, 4, 0),
        },
        new() { Colors = Fx.Fading(0xfff2a8, 0x19b8a6), Growth = 0.4f }));

    public static void Build(GameRig rig)
    {
        var progression = rig.Scene.AddChild("Progression");
        progression.Add(Levels.NewManager());
        progression.Add(new StatManager { statDescriptors = Records.All });
        progression.AddChild("Stunts").Add(new StuntManager { stunts = Stunts.All, breakComboSound = Sounds.ComboLost });
        progression.AddChild("Remarks").Add(
            new CommentManager { comments = Remarks.All, guiCommentatorPrefab = Commentator.Panel });
        // Only the general challenges are handed over here. Those in SlopeChallenges are looked up
        // by item name through its Of method.
        progression.AddChild("Challenges").Add(new AchievementManager
        {
            achievements = GeneralChallenges.All,
            incrementEffectPrefab = ProgressSparkle,
            guiAchievementsPrefab = ChallengeScreens.Window,
            guiAchievementListPrefab = ChallengeScreens.List,
            guiAchievementCompletePrefab = ChallengeScreens.Banner,
        });

        Thermometer.Build(rig);
        ChallengeScreens.AddButtons(rig);
    }
}
