using System.Globalization;

namespace Vandrel;

/// <summary>
/// A challenge. Its progress is saved under its name, so a template's prototype can tell whether it is complete.
/// </summary>
public abstract class Achievement : Component
{
    /// <summary>Under <see cref="ViewedKey"/>: the challenge's star has been awarded.</summary>
    public const int DoneMark = 2;

    private const int SeenMark = 1;

    /// <summary>The key of the challenge's text.</summary>
    public string description = "";

    public float descriptionTextScale = 1;
    public AchievementFlags requiredFlags;
    public int requiredLevel;

    /// <summary>An item that must be current. It also lends the challenge its icon.</summary>
    public ITemplate<Item>? requiredItem;

    public ITemplate<Item>[] otherRequiredItems = [];

    /// <summary>The developer's complete-all passes over it.</summary>
    public bool isTest;

    private (Progress? Progress, string? Text) m_lastText;

    /// <summary>Null on a prototype.</summary>
    public AchievementManager? Manager { get; set; }

    public string ViewedKey => field ??= Name + "_viewed";

    public bool IsNew
    {
        get => !GameState.HasKey(ViewedKey);
        set
        {
            if (value)
                GameState.DeleteKey(ViewedKey);
            else if (IsNew)
                GameState.SetInt(ViewedKey, SeenMark);
        }
    }

    public bool IsDone
    {
        get => GameState.GetInt(ViewedKey) > SeenMark;
        set
        {
            if (value || IsDone)
                GameState.SetInt(ViewedKey, value ? DoneMark : SeenMark);
        }
    }

    public abstract bool IsComplete { get; }

    public virtual bool HasBasicRequirements =>
        LevelManager.PlayerLevel >= requiredLevel
        && ((AchievementManager.Instance?.AchievementFlags ?? AchievementFlags.None) & requiredFlags) == requiredFlags
        && (requiredItem is null || IsCurrent(requiredItem))
        && Array.TrueForAll(otherRequiredItems, IsCurrent);

    /// <summary>How far an incomplete challenge has come, or null if there is nothing to add to its description.</summary>
    protected abstract Progress? ShownProgress { get; }

    /// <summary>An empty category accepts any rider.</summary>
    public static bool CheckMountCategory(Player player, string category) => Accepts(category, player.Category);

    public static bool CheckAttachmentCategory(Player player, string category) =>
        category == "" || (player is PlayerSkier && player.HasAttachment(category));

    public void Complete()
    {
        OnComplete();
        SaveProgress();
        if (!Owner.ActiveInHierarchy)
            return;
        Owner.SetActive(false);
        Manager?.OnComplete(this);
    }

    /// <summary>Takes up the saved progress, at the start of each run.</summary>
    public abstract void OnLoad();

    public abstract void OnSave();

    /// <summary>Moves the progress that an older version kept in the stored settings.</summary>
    public abstract void MigrateToProfile(Profile profile);

    /// <summary>The description with the progress. The list asks every frame, so it is only built when it changes.</summary>
    public override string ToString()
    {
        var progress = IsComplete ? null : ShownProgress;
        if (m_lastText.Text is null || m_lastText.Progress != progress)
            m_lastText = (progress, Describe(progress));
        return m_lastText.Text;
    }

    /// <summary>Sets the progress to all that is required.</summary>
    protected abstract void OnComplete();

    /// <summary>Whether a required category, which may be empty for any, accepts an actual one.</summary>
    protected static bool Accepts(string required, string actual) => required == "" || required == actual;

    protected static bool CarriesAll(Player player, string[] categories)
    {
        foreach (var category in categories)
        {
            if (!CheckAttachmentCategory(player, category))
                return false;
        }
        return true;
    }

    /// <summary>Completes the challenge if it has been met, and otherwise saves how far it has come.</summary>
    protected void Advance(bool met)
    {
        if (met)
            Complete();
        else
            SaveProgress();
    }

    protected void ShowProgressEffect() => AchievementManager.Instance?.OnIncrement(this);

    private static bool IsCurrent(ITemplate<Item> item) => ItemManager.Instance!.IsItemCurrent(item.Prototype);

    private void SaveProgress()
    {
        IsNew = false;
        OnSave();
    }

    private string Describe(Progress? progress)
    {
        var text = LocaleManager.Text(description);
        return progress is var (key, number)
            ? string.Format(CultureInfo.InvariantCulture, LocaleManager.Text(key), text, number, number == 1 ? "" : "s")
            : text;
    }

    /// <summary>A number, and the key of the format that joins it to the description.</summary>
    protected readonly record struct Progress(string FormatKey, int Number)
    {
        public static Progress? Best(string formatKey, int best, int least = 1) =>
            best >= least ? new Progress(formatKey, best) : null;
    }
}
