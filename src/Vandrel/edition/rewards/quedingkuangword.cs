/*
 * Fills three labels under the child "word0" once, at start, from the entry of day7reward.Table at
 * index Launcher.m_dayCount. Describe turns the amounts of that reward into phrases, OnStart
 * splits them over two lines, and Fill finds and writes each label. The day count is read only in
 * OnStart, so it must be set before this component starts.
 */
namespace Vandrel;

/// <summary>Writes the words of the box that confirms a seven-day claim.</summary>
public sealed class quedingkuangword : Component
{
    public day7string m_text = null!;

    /// <summary>The line that asks the player back tomorrow.</summary>
    public day7string m_mingtianzailaiText = null!;

    /// <summary>The second line, for a reward of coins and boosters together.</summary>
    public day7string m_text_buchong = null!;
    public Locale locale = null!;

    public day7string getday7Str(string name) => Transform.Find("word0")!.Find(name)!.Owner.Require<day7string>();

    protected override void OnStart()
    {
        // Describe reads this field, so it is set before ToArray runs that iterator.
        locale = LocaleManager.Instance!.locale;
        var parts = Describe(day7reward.Table.ElementAtOrDefault(Launcher.m_dayCount)).ToArray();
        var hasMore = parts.Length > 1;
        var separator = locale.GetLocalisedString("day7reward_kuang_separator");

        // The first phrase goes here and the rest to Textbuchong. With two phrases this line ends
        // in the separator, less its trailing spaces; with one or none it has no separator.
        m_text = Fill("Text0", locale.GetLocalisedString("day7reward_kuang0") + parts.FirstOrDefault() + (hasMore ? separator.TrimEnd() : ""));
        m_mingtianzailaiText = Fill("Text1", locale.GetLocalisedString("day7reward_kuang1"));
        m_text_buchong = Fill("Textbuchong", string.Join(separator, parts.Skip(1)));
        m_text_buchong.Owner.SetActive(hasMore);
    }

    private IEnumerable<string> Describe(Reward reward)
    {
        var times = locale.GetLocalisedString("day7reward_kuang_ge");
        if (reward.Coins > 0)
            yield return $"{reward.Coins}{locale.GetLocalisedString("day7reward_kuang_gold")}";
        if (reward.BlueBoosts > 0)
            yield return $"{reward.BlueBoosts}{times}{locale.GetLocalisedString("day7reward_kuang_lansejiasu")}";
        if (reward.Rockets > 0)
            yield return $"{reward.Rockets}{times}{locale.GetLocalisedString("day7reward_kuang_jiasuhuojian")}";
    }

    private day7string Fill(string name, string text)
    {
        var line = getday7Str(name);
        line.init();
        line.Text = text;
        return line;
    }
}
