/*
 * Reads the rules as data and compares them with what the slopes offer and what the texts say; two
 * further tests play the game until a single challenge completes. Slopes and the lists built on it
 * read ItemManager.Instance, so a test must start its RunningGame before touching them. TextsIn
 * pulls texts out of a rule by the names of its fields, CategoriesOn collects what can be met on a
 * slope, and ScopeOf sorts challenges by how they count.
 */
using Vandrel.Content;
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>Checks that the challenges, stunts and remarks ask for nothing that the game does not provide.</summary>
public sealed class ChallengeContentTests
{
    /// <summary>
    /// The prefix filter leaves out members of the set that are not slopes by name.
    /// </summary>
    private static Item[] Slopes =>
        [.. ItemManager.Instance!.GetItemSet("slope")!.items.Where(item => item.Name.StartsWith("Slope_"))];

    private static Achievement[] AllChallenges =>
        [.. GeneralChallenges.All.Concat(Slopes.SelectMany(slope => slope.achievements)).Select(template => template.Prototype)];

    private static Component[] StuntsAndRemarks =>
        [.. Stunts.All.Select(template => template.Prototype), .. Remarks.All.Select(template => template.Prototype)];

    /// <summary>
    /// Finds the concrete subclasses in the assembly of T; T itself is not among them.
    /// </summary>
    public static IEnumerable<Type> KindsOf<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);

    [Fact]
    public void Every_category_and_item_that_is_asked_for_can_be_met_on_its_slope()
    {
        using var game = RunningGame.OnTitle();
        var offered = Slopes.ToDictionary(slope => slope.Name, CategoriesOn);
        var general = GeneralChallenges.All.Select(template => template.Prototype).ToArray();

        // General challenges are held against Slope_01 alone, so they must be achievable there;
        // another slope's challenges are held against that slope. The stem "categor" fits both
        // "category" and "categories".
        var unmet = string.Join('\n',
            from slope in Slopes
            from challenge in slope.Name == "Slope_01" ? general : slope.achievements.Select(template => template.Prototype)
            from category in TextsIn(challenge, "categor").Except(offered[slope.Name])
            select $"{challenge.Name} needs \"{category}\" on {slope.Name}");

        Assert.True(unmet == "", unmet);
        // Stunts and remarks belong to no slope, so it is enough that some slope offers the
        // category.
        Assert.Empty(StuntsAndRemarks.SelectMany(rule => TextsIn(rule, "categor"))
            .Except(offered.Values.SelectMany(categories => categories)));
        // A general challenge may not depend on an item, and each flag it requires must be among
        // those the manager has set. Requiring no flags passes, as HasFlag is true for zero.
        Assert.All(general, challenge => Assert.True(
            challenge.requiredItem is null && AchievementManager.Instance!.AchievementFlags.HasFlag(challenge.requiredFlags),
            challenge.Name));
        Assert.All(AllChallenges.Except(general), challenge =>
            Assert.Contains(challenge.requiredItem!.Prototype, ItemManager.Instance!.AllItems));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Every_text_that_is_named_exists(string language)
    {
        using var game = RunningGame.OnTitle(language: language);
        object[] rules = [.. AllChallenges, .. StuntsAndRemarks, .. Records.All, .. LevelManager.Instance!.levelDescriptors];

        string[] keys = [.. rules.SelectMany(rule => TextsIn(rule, "description", "text", "name"))];

        // Shows that the search found keys at all; with an empty list the next assertion would
        // pass without checking anything.
        Assert.Contains("REMARK_FLIP_2", keys);
        // A key with no text comes back as itself in brackets.
        Assert.DoesNotContain(keys, key => LocaleManager.Text(key) == $"[{key}]");
    }

    /// <summary>A player must be able to tell from the words whether a challenge adds up over runs or asks for one run.</summary>
    [Theory]
    [InlineData("English", "in all", "in one run")]
    [InlineData("Chinese", "累计", "单局")]
    public void A_challenge_says_whether_it_adds_up_over_runs_or_within_one(string language, string inAll, string inOneRun)
    {
        using var game = RunningGame.OnTitle(language: language);

        // Each comparison reads as (scope == X) != (text contains the phrase), so it catches a
        // phrase that is missing and one that does not belong. A challenge of scope Once whose
        // text says "in one run" is reported.
        var misread = string.Join('\n',
            from challenge in AllChallenges
            let text = LocaleManager.Text(challenge.description)
            let scope = ScopeOf(challenge)
            where scope == Scope.AcrossRuns != text.Contains(inAll) || scope == Scope.OneRun != text.Contains(inOneRun)
            select $"{challenge.Name} ({scope}): {text}");

        Assert.True(misread == "", misread);
    }

    [Fact]
    public void Every_kind_is_used_and_the_general_list_alone_reaches_the_top()
    {
        using var game = RunningGame.OnTitle();
        var used = AllChallenges.Concat(StuntsAndRemarks).Select(rule => rule.GetType());

        // Compares exact types, so a challenge of a derived kind does not count as a use of its
        // base kind.
        Assert.Empty(KindsOf<Achievement>().Concat(KindsOf<Stunt>()).Concat(KindsOf<Comment>()).Except(used));
        Assert.Distinct(AllChallenges.Select(challenge => challenge.Name));
        // Counts one point for each challenge: levels that need 3, 4 and 5 points call for at
        // least 12 general challenges.
        Assert.True(GeneralChallenges.All.Length >= LevelManager.Instance!.levelDescriptors.Sum(level => level.pointsToComplete));
    }

    [Fact]
    public void The_credits_can_be_skied_to_their_end_for_their_challenge()
    {
        using var game = RunningGame.OnTitle();
        // Chosen before the credits are opened, so that the challenge is already active when the
        // run begins.
        var challenge = OnlyChallenge("challenge_credits");

        game.OpenMenuEntry("AboutButton");
        game.Press("CreditsButton");
        game.Pilot = new Pilot(Skill.Casual);

        game.WaitFor(() => challenge.IsComplete, seconds: 180);
    }

    /// <summary>The one challenge that asks for a mistake which no pilot makes.</summary>
    [Fact]
    public void Half_a_flip_lands_the_rider_head_first()
    {
        using var game = RunningGame.OnTitle();
        var challenge = OnlyChallenge("challenge_piledrive_1");
        game.StartRun();
        // Keeps the avalanche out of what may be as many as 40 jumps.
        Avalanche.Instance!.Enabled = false;

        // Jump after jump, each let go of a little earlier, so that the rider comes down on his head.
        for (var jump = 0; jump < 40 && !challenge.IsComplete; jump++)
        {
            // Runs through 170, 155, 140, 125, 110 and 95 degrees and then begins again at 170, so
            // each angle gets at least six tries.
            var letGoAt = 170 - 15 * (jump % 6);
            // A jump can start only from the ground and on skis, so this waits for the rider to
            // land or get back up after the last attempt.
            game.RunUntil(() => Player.Instance is { Category: "skier", Collider.OnGround: true }, seconds: 6);
            game.Input.Press(Key.JoystickButton0);
            // The upper limit keeps out large readings: with letGoAt at 95, an angle of 120 ends
            // the wait but 350 does not.
            game.RunUntil(() => Player.Instance!.Transform.Rotation.AngleZ is var angle && angle > letGoAt && angle < 200, 1.5);
            game.Input.Release(Key.JoystickButton0);
            game.RunSeconds(1);
        }

        Assert.True(challenge.IsComplete);
    }

    /// <summary>
    /// Makes one general challenge the only candidate. The active ones must be cleared before
    /// populating, so that the new list fills their place. Returns the prototype, whose IsComplete
    /// the callers watch; an unknown or repeated name makes Single throw.
    /// </summary>
    private static Achievement OnlyChallenge(string name)
    {
        var challenges = AchievementManager.Instance!;
        challenges.achievements = [GeneralChallenges.All.Single(template => template.Name == name)];
        challenges.ClearActiveAchievements();
        challenges.PopulateActiveAchievements();
        return challenges.achievements[0].Prototype;
    }

    /// <summary>
    /// AcrossRuns and OneRun each demand their phrase in the text; Once and Unbroken allow neither.
    /// </summary>
    private enum Scope { Once, OneRun, AcrossRuns, Unbroken }

    /// <summary>How far a challenge's count or distance may add up. A chain of mounts is unbroken by its nature.</summary>
    private static Scope ScopeOf(Achievement challenge) => challenge switch
    {
        Achievement_Count { persistent: true, requiredCount: > 1 } => Scope.AcrossRuns,
        Achievement_Transfer => Scope.Unbroken,
        Achievement_Count { requiredCount: > 1 } => Scope.OneRun,
        Achievement_Time { persistent: true } => Scope.AcrossRuns,
        Achievement_Distance { persistentMode: Achievement_Distance.PersistentMode.AcrossLevels } => Scope.AcrossRuns,
        Achievement_Distance { persistentMode: Achievement_Distance.PersistentMode.WithinLevel } => Scope.OneRun,
        Achievement_Distance or Achievement_Time => Scope.Unbroken,
        _ => Scope.Once,
    };

    /// <summary>
    /// Walks the object graph from the slope's components, the skier and the distance spawner.
    /// Parts without a category add an empty string, so a rule whose category is left empty counts
    /// as met.
    /// </summary>
    private static HashSet<string> CategoriesOn(Item slope) =>
        [.. SceneData.Reach([.. slope.Owner.Components, Forms.Skier, DistanceSpawner.Instance!], IsOfAnotherItem)
            .Select(CategoryOf)];

    /// <summary>
    /// A new kind of object that carries a category needs an arm here, or the challenges that name
    /// it are reported as unmet.
    /// </summary>
    private static string CategoryOf(object part) => part switch
    {
        Player form => form.Category,
        Attachment passenger => passenger.attachmentCategory,
        Follower follower => follower.followerCategory,
        Hazard hazard => hazard.category,
        Hurdle hurdle => hurdle.category,
        LineCollider line => line.category,
        Collectable collectable => collectable.category,
        DoorTrigger door => door.doorCategory,
        EffectTrigger trigger => trigger.effectCategory,
        _ => "",
    };

    /// <summary>
    /// Stops the walk at other items and at challenges, whose contents would otherwise count as
    /// offered on this slope, and at delegates, which lead to whatever objects their handlers
    /// belong to.
    /// </summary>
    private static bool IsOfAnotherItem(object part) => part is Item or ITemplate<Item> or ITemplate<Achievement> or Delegate;

    /// <summary>The texts in a rule's tuning, at any depth, whose fields have one of some words in their names.</summary>
    private static IEnumerable<string> TextsIn(object rule, params string[] words) =>
        SceneData.TextsIn(SceneData.Reach([rule], leaveOut: part => part is ITemplate or Item or AudioClip or Delegate), words);
}
