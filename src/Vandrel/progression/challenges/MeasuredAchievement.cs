namespace Vandrel;

/// <summary>A challenge whose progress is a measurement, of which the best is saved.</summary>
public abstract class MeasuredAchievement : Achievement
{
    public override bool IsComplete => GameState.GetFloat(Name) >= Required;

    protected abstract float Required { get; }

    /// <summary>Whether a run goes on from where the last one stopped.</summary>
    protected virtual bool CarriesOver => false;

    protected float Current { get; set; }

    protected float Best { get; set; }

    protected int ToGo => Maths.CeilToInt(Required - Current);

    public override void OnLoad()
    {
        Best = GameState.GetFloat(Name);
        Current = CarriesOver ? Best : 0;
    }

    /// <summary>A merge may have raised the stored value since it was loaded, and it must never fall.</summary>
    public override void OnSave() => GameState.SetFloat(Name, MathF.Max(MathF.Max(Current, Best), GameState.GetFloat(Name)));

    public override void MigrateToProfile(Profile profile) => profile.MigrateFloat(Name);

    protected override void OnComplete() => Current = Best = Required;

    protected void Add(float amount)
    {
        Current += amount;
        Advance(met: Current >= Required);
    }
}
