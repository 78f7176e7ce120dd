/*
 * Checks the saved form of Profile and the merging of two profiles. SmallProfile puts one entry
 * into each kind of section, and the tests compare its encrypted bytes, load them again, or merge
 * them with a second profile. Some values are static members of Profile and still go into the
 * file, so a test sets them itself before saving or loading. A change to SmallProfile or to the
 * layout also changes the bytes written out by hand.
 */
namespace Vandrel.Tests;

public sealed class ProfileFileTests
{
    [Fact]
    public void A_profile_is_written_as_the_bytes_worked_out_by_hand()
    {
        using var world = new TestWorld();
        // The clock is fixed before the profile is built, because the file holds this moment
        // twice.
        world.Calendar.Now = new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
        var profile = SmallProfile();
        (Profile.Count_look, Profile.ShowAdDate, Profile.TWOCount) = (3, "d", 4);

        // Numbers are little-endian, each section opens with its count, and a string follows one
        // byte with its length in UTF-8: 2C010000 is 300 coins and 03E99BAA is the one character
        // 雪.
        const string Date = "00000569 36C0D501"; // 132,223,104,000,000,000
        var plain = Convert.FromHexString(string.Concat(
            "41424344454647", "2C010000",
            "01000000 0169 FEFFFFFF",
            "01000000 0166 0000C03F",
            "01000000 0173 03E99BAA", Date,
            "01000000 016B 07000000 07000000 05000000", "01000000 0176 07000000 07000000 05000000",
            "01000000 0162 01000000 016E 00002041 02000000 01",
            "01000000 015A",
            "01000000", Date,
            "03000000 0164 04000000").Replace(" ", ""));

        // Seven characters: the key starts at the third and steps by three, so it runs C F, and then A D G for ever.
        var key = "CF" + string.Concat(Enumerable.Repeat("ADG", 85));
        // Past the end of the data the plain byte is zero, so the padding up to 256 bytes comes
        // out as the key itself.
        Assert.Equal(Enumerable.Range(0, 256).Select(i => (byte)(plain.ElementAtOrDefault(i) ^ key[i])), profile.ToFileBytes());
    }

    [Fact]
    public void A_profile_reads_back_whole_and_only_for_its_own_device()
    {
        using var world = new TestWorld();
        var profile = SmallProfile();
        // These 300 characters push the file past 256 bytes, so it grows to the next step, 512.
        profile.SetString("long", new string('x', 300));

        var loaded = Profile.TryLoad("ABCDEFG", profile.ToFileBytes())!;

        Assert.Equal(profile.ToFileBytes(), loaded.ToFileBytes());
        Assert.Equal(
            (512, 0, 300), (loaded.ToFileBytes().Length, loaded.GetStat("k", "v")!.sessionTotal, Prefs.GetInt("pelago_coin")));
        Assert.Null(Profile.TryLoad("ABCDEFH", profile.ToFileBytes()));
    }

    [Theory]
    [InlineData(0, 2012, 9)]
    [InlineData(29, 1601, 0)]
    public void An_old_file_without_the_later_sections_still_loads(int padding, int installYear, int advertsWatched)
    {
        using var world = new TestWorld();
        Profile.Count_look = 9;
        // Twelve zero bytes are three empty sections, after which the file stops: the year and the
        // advert count keep their earlier values. With 29 more it reaches the date and the advert
        // count, and both are read as zero; a file time of zero falls in 1601.
        byte[] file = [.. "ID"u8, 5, 0, 0, 0, .. new byte[12 + padding]];
        Profile.Encrypt("ID", file);

        var loaded = Profile.TryLoad("ID", file)!;

        Assert.Equal((5, installYear, advertsWatched), (loaded.Coins, loaded.FirstInstallDate.Year, Profile.Count_look));
    }

    [Fact]
    public void Merging_keeps_the_best_of_both_but_not_the_coins_or_the_totals()
    {
        using var world = new TestWorld();
        var (ours, theirs) = (SmallProfile(), new Profile("other") { Coins = 9000 });
        // The later clock makes their string the newer one, and that decides which of the two
        // survives.
        world.RunSeconds(1);
        theirs.SetInt("i", -3);
        theirs.SetFloat("f", 2);
        theirs.SetString("s", "later");
        theirs.IncrementStat("k", "v", 6);
        // After the merge this link would point from our profile to itself, so it must be left
        // out.
        theirs.LinkToOtherProfile(ours.UDID);
        foreach (var score in (int[])[10, 20, 30, 40, 5, 4])
            theirs.AddHighScore("b", "n", score, 2);

        ours.Merge(theirs);

        Assert.Equal((300, -2, 2f, "later"), (ours.Coins, ours.GetInt("i"), ours.GetFloat("f"), ours.GetString("s")));
        Assert.Equal(
            (7, 7, 6), (ours.GetStatTotal("k", "v"), ours.GetStatSessionMax("k", "v"), ours.GetStatInstanceMax("k", "")));
        // Five rows are kept. The score of 10 that both sides hold appears once, which leaves room
        // for the 5, and the 4 falls off. A new score must then beat 5, not equal it.
        Assert.Equal([40, 30, 20, 10, 5], ours.GetHighScoreEntries("b")!.Select(row => row.score));
        Assert.Equal((false, true), (ours.IsHighScore("b", 5), ours.IsHighScore("b", 5.5f)));
        Assert.False(ours.IsLinkedToOtherProfile(ours.UDID));
    }

    internal static Profile SmallProfile(string udid = "ABCDEFG")
    {
        var profile = new Profile(udid) { Coins = 300 };
        profile.SetInt("i", -2);
        profile.SetFloat("f", 1.5f);
        profile.SetString("s", "雪");
        // Increments of 5 and 2 give a total and a session best of 7, but a best single step of 5.
        profile.IncrementStat("k", "v", 5);
        profile.IncrementStat("k", "v", 2);
        profile.AddHighScore("b", "n", 10, 2).isSubmitted = true;
        profile.LinkToOtherProfile("Z");
        return profile;
    }
}
