namespace Vandrel.Content;

/// <summary>The roll-out menu of the title. Its entries trail behind the tab, off the left edge until it is pulled out.</summary>
public static class TitleMenu
{
    private const float TabX = -11.9f;
    private const float RowY = -6.1f;
    private const float Pitch = 2;

    /// <summary>The gap that keeps the first entry out of view while the menu is rolled up.</summary>
    private const float TabGap = 0.45f;

    private const float BadgeSize = 1.05f;

    /// <summary>Where the badge of an unseen promotion sits on a button: over its top right-hand corner.</summary>
    private static readonly Vector3 BadgeCorner = new(0.7f, 0.7f, -0.2f);

    public static void Build(GameRig rig)
    {
        var rollout = new GUIRolloutButton
        {
            minimisedScreenPos = Panels.Viewport(TabX, RowY, Depth.Menu),
            offScreenPos = Panels.Viewport(-16, RowY, Depth.Menu),
            expandedOffset = Vector3.Right * TabGap,
            expandSound = Sounds.PanelIn,
            minimiseSound = Sounds.PanelOut,
        };
        rig.Manager.rolloutButton = rig.Gui.AddToggle(
            "RolloutButton", rollout, on: new ButtonLook(Icons.Left), off: new ButtonLook(Icons.Menu), TabX, RowY, Depth.Menu);
        AddBadge(rollout);

        rig.AddMenuEntry("HelpButton", new GUITutorialsButton(), Icons.Help);
        AddRecordsEntry(rig, "LeaderboardButton", new GUILeaderboardButton(), Hud.Art["podium"]);
    }

    /// <summary>The entries that come last, at the far end from the tab.</summary>
    public static void AddWindowEntries(GameRig rig)
    {
        rig.AddMenuEntry("SettingsButton", new GUISettingsButton(), Icons.Gear);
        rig.AddMenuEntry("AboutButton", new GUIAboutButton(), Icons.Info);
    }

    /// <summary>While the menu is out, the badge of an unseen promotion moves from the tab onto the entry that shows it.</summary>
    internal static void PointBadgeAt(GUIRolloutButton rollout, SceneObject entry) =>
        rollout.promoBreadcrumbExpandedPosition = entry.Transform.LocalPosition + BadgeCorner;

    /// <summary>Adds the place for one more entry, and lets the menu roll out that much further.</summary>
    internal static SceneObject AddSlot(GUIRolloutButton rollout, string name)
    {
        rollout.expandedOffset.X += Pitch;
        return rollout.Owner.AddChild(name, -rollout.expandedOffset.X);
    }

    /// <summary>The badge that the rules give the picture of a promoted game which the player has not yet seen.</summary>
    private static void AddBadge(GUIRolloutButton rollout)
    {
        rollout.promoBreadcrumb = rollout.Owner.AddQuad(
            "PromoBadge", new Material("PromoBadge"), new Vector2(BadgeSize), BadgeCorner.X, BadgeCorner.Y, BadgeCorner.Z);
        rollout.promoBreadcrumbMinimisedPosition = rollout.promoBreadcrumbExpandedPosition = BadgeCorner;
        rollout.promoBreadcrumb.Owner.SetActive(false);
    }

    internal static void AddRecordsEntry(GameRig rig, string name, GUIRecordsButton button, Picture icon)
    {
        var (slot, look) = (AddSlot(rig.Rollout, name), new ButtonLook(icon));
        button.activeImage = slot.AddFace("On", look with { Color = ButtonColor.Teal });
        button.inactiveImage = slot.AddFace("Off", look);
        slot.MakePressable(button, look.Width, look.Height);
    }
}
