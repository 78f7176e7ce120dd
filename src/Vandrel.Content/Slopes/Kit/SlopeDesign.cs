namespace Vandrel.Content;

/// <summary>The colours along the top of a slope's three layers, and the light on its avalanche.</summary>
public readonly record struct SlopeColors(int Ground, int NearRidge, int FarRidge, int Avalanche = 0xffffff);

/// <summary>
/// What makes a slope itself. Its textures are named after <see cref="ArtName"/>: NAME_sky, NAME_ground, NAME_ridge,
/// NAME_ridge_far, NAME_scenery and NAME_icon, and NAME_SHEET for each sheet that it redraws.
/// </summary>
public abstract class SlopeDesign
{
    private const int PastTitleSigns = 13;

    private static readonly string[] OwnSheets = ["sky", "ground", "ridge", "ridge_far", "scenery", "icon"];

    private readonly Shared<SlopeSetup> m_setup;

    protected SlopeDesign() => m_setup = new(() => Stocked(CreateSetup()));

    /// <summary>The name of its item, its theme and its high-score table.</summary>
    public abstract string ItemName { get; }

    public abstract string ArtName { get; }

    public abstract SlopeColors Colors { get; }

    public string NameKey => $"{ItemName.ToUpperInvariant()}_NAME";

    public string IconTexture => $"{ArtName}_icon";

    public SlopeSetup Setup => m_setup;

    protected abstract Music.Tune Tune { get; }

    protected abstract TerrainCurveParams[] Course { get; }

    /// <summary>What stands on the slope. Where several are due at once, the first in the list gets the place.</summary>
    protected abstract SpawnParams[] OnSlope { get; }

    /// <summary>Placed without regard to what stands on the slope.</summary>
    protected abstract SpawnParams[] InAir { get; }

    protected abstract SpawnParams[] OnNearRidge { get; }

    protected abstract SpawnParams[] OnFarRidge { get; }

    protected abstract SpawnParams[] OnTitle { get; }

    protected virtual TerrainCurveParams NearRidge => Curves.Ridge(length: (44, 70), above: (-1, 4));

    protected virtual TerrainCurveParams FarRidge => Curves.Ridge(length: (70, 110), above: (1, 9));

    protected virtual Template Sky => Skies.Panorama(new Sheet($"{ArtName}_sky"), sun: new(0.3f, 0.26f));

    protected virtual Template Weather => Skies.Snowfall(Avalanches.Art["flake"], rate: 60);

    /// <summary>What the title picture crumbles into.</summary>
    protected virtual Picture[] TitleCrumbs => [Avalanches.Art["flake"], Avalanches.Art["clod"]];

    protected virtual Picture SignBoard => Props.Art["signpost"];

    protected virtual AvalanchePace Pace => new(Close: 27, Far: 47);

    /// <summary>Common sheets that this slope has its own version of, with the same regions, named NAME_SHEET.</summary>
    protected virtual Sheet[] Redrawn => [];

    protected virtual Slope.PrefabReplacement[] Replacements => [];

    protected virtual Slope.StartingSkierOverride[] StartingSkierOverrides => [];

    /// <summary>What only this slope's riders and props turn into or leave behind, made before a run like its spawns.</summary>
    protected virtual ITemplate[] Stock => [];

    /// <summary>The textures that no other slope shows.</summary>
    private string[] OwnTextures =>
        [.. OwnSheets.Select(sheet => $"{ArtName}_{sheet}"), .. Redrawn.Select(TextureFor)];

    internal string TextureFor(Sheet common) => Redrawn.Contains(common) ? $"{ArtName}_{common.Name}" : common.Name;

    private static SpawnParams ClearOfTitle(SpawnParams recipe) => recipe.From(Math.Max(recipe.requiredDistance, PastTitleSigns));

    /// <summary>A landmark is kept until it is well behind, so the next of its kind can come while it still stands.</summary>
    private const int LandmarksInView = 2;

    private SlopeSetup Stocked(SlopeSetup setup)
    {
        SpawnParams[] recipes =
            [.. setup.spawnParams, .. setup.cloudSpawnParams, .. setup.spawnParamsBG1, .. setup.spawnParamsBG2];
        TerrainCurveParams[] curves = [.. setup.curveParams, .. setup.curveParamsBG1, .. setup.curveParamsBG2];
        setup.preallocations =
        [
            .. recipes.SelectMany(Recipes.StockFor),
            .. curves.SelectMany(curve => curve.fixedSpawnParams?.prefabs ?? []).Select(prefab => new Pool.Preallocation(prefab, LandmarksInView)),
            .. recipes.SelectMany(recipe => recipe.prefabs).SelectMany(Team.StockFor).Distinct().Concat(Stock)
                .Select(template => new Pool.Preallocation(template, 1, prototype: true)),

            // The signs read the best distance, so they wait for the slope rather than stand in the pool from its waking.
            new(Signs.Distance, 2), new(Signs.Best, 1),
        ];
        return setup;
    }

    private SlopeSetup CreateSetup() => new()
    {
        leaderboardIdFree = ItemName,
        theme = ItemName,
        textures = OwnTextures,
        titleMusicClip = Music.Title(Tune),
        gameMusicClip = Music.Run(Tune),
        signPrefab = Signs.ForSlope(NameKey, SignBoard),
        titleParticles = Skies.TitleCrumbs($"TitleCrumbs_{ArtName}", TitleCrumbs),
        titleErodeDelay = 0.7f,
        titleParticlesSound = Sounds.TitleErode,
        titleCameraOffset = WorldScene.TitleCameraOffset,
        prefabReplacements = Replacements,
        startingSkierOverrides = StartingSkierOverrides,
        startingAmbientSpawns = OnTitle,
        spawnParams = [Recipes.RocketCaches(), .. OnSlope.Select(ClearOfTitle)],
        cloudSpawnParams = InAir,
        spawnParamsBG1 = OnNearRidge,
        spawnParamsBG2 = OnFarRidge,
        initialCurveParams = Curves.Start(),
        curveParams = Course,
        initialCurveParamsBG1 = NearRidge,
        curveParamsBG1 = [NearRidge],
        initialCurveParamsBG2 = FarRidge,
        curveParamsBG2 = [FarRidge],
        avalanchePrefab = Avalanches.Chasing(Pace),
        skyBoxPrefab = Sky,
        skyParticlesPrefab = Weather,
    };
}
