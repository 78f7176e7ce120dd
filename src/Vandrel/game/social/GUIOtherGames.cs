/*
 * Cycles through the games that have a link for the running platform. OnWake binds the buttons and
 * filters the games, OnStart chooses the first index, and Move steps it and calls Refresh, which
 * draws the banner, schedules its sound and marks it as viewed. Shown turns the index into a game,
 * or into null when there is none, and then Refresh, Move and OpenLink do nothing.
 */
namespace Vandrel;

/// <summary>A carousel of promoted games. With none on this platform's store it shows nothing.</summary>
public sealed class GUIOtherGames : Component
{
    public GameInfo[] games = [];
    public int initialGameIndex;
    public required Renderer image;
    public GUIButton[] linkButtons = [];
    public required GUIButton leftButton, rightButton;
    public float soundDelay = 1;
    public required GUITransitionAnimator transitionAnimator;

    private GameInfo[] m_availableGames = [];
    /// <summary>
    /// Stays -1 until OnStart, and ElementAtOrDefault answers null for that.
    /// </summary>
    private int m_gameIndex = -1;

    /// <summary>One promoted game.</summary>
    public sealed class GameInfo
    {
        public required string name;
        public AudioClip? sound;
        public required string textureName;
        public string breadcrumbTextureName = "";
        public string iOSUrl = "", googlePlayUrl = "", amazonUrl = "", nookUrl = "";

        /// <summary>
        /// Other platforms get null, which makes the game invalid and keeps it out of the carousel.
        /// </summary>
        public string? URL =>
            App.Platform switch { DevicePlatform.Android => googlePlayUrl, DevicePlatform.iPhone => iOSUrl, _ => null };

        public bool IsValid => !string.IsNullOrEmpty(URL);

        /// <summary>
        /// The saved mark hangs on the name, so a renamed game counts as not yet viewed.
        /// </summary>
        internal string ViewedKey => name + "_banner_viewed";
    }

    private GameInfo? Shown => m_availableGames.ElementAtOrDefault(m_gameIndex);

    /// <summary>The marker of the first game whose banner has not been seen, or null.</summary>
    public string? GetNextBreadcrumbTextureName() => m_availableGames
        .FirstOrDefault(game => game.breadcrumbTextureName != "" && GameState.GetInt(game.ViewedKey) == 0)?.breadcrumbTextureName;

    public void MoveLeft() => Move(-1, leftButton);

    public void MoveRight() => Move(1, rightButton);

    public void Refresh()
    {
        if (Shown is not { } game)
            return;
        MaterialManager.Instance?.UpdateTexture(image, game.textureName);
        // Drops a sound still waiting for the previous banner, so that quick paging does not play
        // one sound for each game passed.
        CancelCall(PlaySound);
        CallAfter(soundDelay, PlaySound);
        GameState.SetInt(game.ViewedKey, 1);
    }

    public void PlaySound() => SoundManager.Instance?.PlaySound(Shown?.sound);

    public void OpenLink()
    {
        if (Shown is not { } game)
            return;
        Apsalar.ApsalarEventWithArg("games_banner_click", "game", game.name);
        DevUvurUvivivi.OpenWebPage(game.URL);
    }

    protected override void OnWake()
    {
        leftButton.OnClick += MoveLeft;
        rightButton.OnClick += MoveRight;
        foreach (var link in linkButtons)
            link.OnClick += OpenLink;
        m_availableGames = [.. games.Where(game => game.IsValid)];
        image.Enabled = m_availableGames.Length > 0;
    }

    /// <summary>
    /// With no games this gives -1, so Shown stays null. Math.Clamp would throw there, as its upper
    /// bound would lie below its lower one.
    /// </summary>
    protected override void OnStart() => m_gameIndex = Math.Min(Math.Max(initialGameIndex, 0), m_availableGames.Length - 1);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        CancelCall(PlaySound);
        MaterialManager.Instance?.UnloadTexture(image);
    }

    private void Move(int step, GUIButton arrow)
    {
        if (Shown is null)
            return;
        // Adding the length keeps the sum from going negative: with 4 games, a step left from 0
        // gives (0 - 1 + 4) % 4 = 3. The check above also rules out a division by zero.
        m_gameIndex = (m_gameIndex + step + m_availableGames.Length) % m_availableGames.Length;
        Tween.PunchScale(arrow.Owner, new Vector3(0.5f), 0.5f);
        Refresh();
    }
}
