namespace Vandrel;

/// <summary>A slope that is a plain item and not a product. Readers of <see cref="Slope.Instance"/> do not see it.</summary>
public sealed class Slope_Harsk : Item
{
    public SlopeSetup setup = new();

    public static Slope_Harsk? Instance => SlopeInstaller<Slope_Harsk>.Current;

    private SlopeInstaller<Slope_Harsk> Installer => field ??= new(this, setup);

    public StartingSkier? GetStartingSkier() => setup.StandInFor(StartingSkier.Instance);

    public void UpdateSign() => Installer.UpdateSign();

    protected override void OnEnable() => Installer.Install();

    protected override void OnStart() => Installer.UpdateSignNewState();

    protected override void OnDisable() => Installer.Uninstall();
}

/// <summary>A slope product with a singleton of its own. Readers of <see cref="Slope.Instance"/> do not see it.</summary>
public sealed class Slope_RurevIvaz : Item_Product
{
    public SlopeSetup setup = new();

    public static Slope_RurevIvaz? Instance => SlopeInstaller<Slope_RurevIvaz>.Current;

    public override bool Purchasable => !Unlocked;

    private SlopeInstaller<Slope_RurevIvaz> Installer => field ??= new(this, setup);

    public StartingSkier? GetStartingSkier() => setup.StandInFor(StartingSkier.Instance);

    public void UpdateSign() => Installer.UpdateSign();

    protected override void OnEnable() => Installer.Install();

    protected override void OnStart() => Installer.UpdateSignNewState();

    protected override void OnDisable() => Installer.Uninstall();
}
