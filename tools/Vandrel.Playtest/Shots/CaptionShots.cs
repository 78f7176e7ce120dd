using static Vandrel.GUICommentator.Expression;

namespace Vandrel.Playtest;

/// <summary>
/// A stunt's caption, and apart from it a remark, over what lies behind them at the worst moments of a run on each slope:
/// its own sky seen from the ground and from high in the air, its snow or rock rising behind, and the avalanche's billows.
/// </summary>
internal static class CaptionShots
{
    /// <summary>A caption with dense strokes, and the longest remark, which takes two lines.</summary>
    private const string Stunt = "STUNT_FLIP_DOUBLE";

    private const string Remark = "REMARK_DOUBLE_FLIP";

    /// <summary>When to look, from the seconds that the run has lasted, and whether a skilled pilot skis until then.</summary>
    private static readonly (string Name, Func<double, bool> IsNow, bool Skis)[] Moments =
    [
        ("ground", seconds => seconds > 8 && Player.Instance?.Collider is { OnGround: true }, true),
        ("air", _ => Camera.Main?.Transform.Position.Z < -40, true),

        // Some slopes never rise behind the caption. Their brightest ground is then whatever a minute brings.
        ("snow", seconds => seconds > 4 && (IsSnowBehindTheCaption() || seconds > 60), true),

        // Left alone, the rider is soon caught.
        ("avalanche", _ => IsAvalancheBehindTheCaptions(), false),
    ];

    public static IEnumerable<Shot> All =>
        Setups.AllSlopes.SelectMany(slope => Moments.SelectMany(moment => (Shot[])
        [
            On(slope, "caption", moment, ShowCaption),
            On(slope, "remark", moment, ShowRemark),
        ]));

    private static Shot On(string slope, string what, (string Name, Func<double, bool> IsNow, bool Skis) moment, Action show) =>
        new Shot($"slope-{slope["Slope_".Length..].ToLowerInvariant()}-{what}-{moment.Name}", driver =>
        {
            driver.Pilot = moment.Skis ? new Pilot(Skill.Skilled) : null;
            driver.StartRun();
            var start = Time.Now;
            driver.WaitFor(() => moment.IsNow(Time.Now - start), moment.Name, Driver.LongestRun);
            KeepThePilotsStuntsOut();
            show();
            driver.RunSeconds(0.3);
        }).Given(Setups.IsOn(slope)).Given(HasHeardEveryRemark);

    /// <summary>The yeti keeps quiet, so that he neither hides the caption nor says something shorter.</summary>
    private static void HasHeardEveryRemark()
    {
        foreach (var remark in Remarks.All)
            Prefs.SetInt(remark.Prototype.id, 99);
    }

    /// <summary>
    /// The pilot skis on, but a caption of its own stunts would stand in for the staged one: a richer one that is still
    /// fading keeps a poorer one out, and a new one replaces it.
    /// </summary>
    private static void KeepThePilotsStuntsOut()
    {
        foreach (var stunt in StuntManager.Instance!.Owner.GetAllInChildren<Stunt>())
            stunt.Enabled = false;
        DevUvurUvivivi.Instance!.guiScore.ClearStyle();
    }

    private static void ShowCaption()
    {
        CommentManager.Instance!.HideGUI();
        StuntManager.Instance!.AddScore(150, LocaleManager.Text(Stunt), 2);
    }

    private static void ShowRemark() => CommentManager.Instance!.ShowMessage(new(Remark, Face_Roar_wide));

    /// <summary>Some slope or ridge rises behind the caption, and sunlit snow or rock fills the background.</summary>
    private static bool IsSnowBehindTheCaption()
    {
        foreach (var layer in Enum.GetValues<TerrainLayer>())
        {
            if (Terrain.GetTerrainForLayer(layer) is { } terrain && BehindTheCaption(terrain.Transform.Position.Z) is { } point
                && terrain.GetHeight(point.X, out var height) && height > point.Y)
                return true;
        }
        return false;
    }

    /// <summary>The billows reach the middle of the view once the avalanche's heart is this far into it.</summary>
    private static bool IsAvalancheBehindTheCaptions() =>
        DevUvurUvivivi.Instance?.CurrentState == DevUvurUvivivi.State.Playing
        && Avalanche.Instance is { } avalanche && Camera.Main is { } camera
        && camera.WorldToViewport(avalanche.Transform.Position).X > 0.25f;

    /// <summary>The point at this depth that the caption covers.</summary>
    private static Vector3? BehindTheCaption(float z)
    {
        if (Camera.Main is not { } camera)
            return null;
        var eye = camera.Transform.Position;
        var ray = camera.ViewportToWorld(new Vector3(0.5f, 0.8f, 1)) - eye;
        return eye + ray * ((z - eye.Z) / ray.Z);
    }
}
