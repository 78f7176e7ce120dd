namespace Vandrel;

/// <summary>Owns the stunt detectors and the run's combo, through which every award passes on its way to the score.</summary>
public sealed class StuntManager : Component
{
    /// <summary>How many more breaks of the combo are absorbed in this run.</summary>
    public static int shin;

    public ITemplate<Stunt>[] stunts = [];
    public AudioClip? breakComboSound;

    private readonly List<Stunt> m_stuntInstances = [];

    /// <summary>The combo has risen, or has been broken to 0.</summary>
    public event Action<int>? OnComboChanged;

    public static StuntManager? Instance { get => field.IfAlive(); private set; }

    public int Combo { get; private set; }

    public int MaxCombo { get; private set; } = 1;

    public void AddScore(float points, string description, int comboIncrease = 1)
    {
        if (DevUvurUvivivi.Instance is { Finished: true })
            return;
        if (Combo < MaxCombo)
            ChangeCombo(Math.Min(MaxCombo, Combo + comboIncrease));
        DevUvurUvivivi.Instance?.AddScore(points, Combo, description);
    }

    public void BreakCombo()
    {
        if (Combo <= 0)
            return;
        SoundManager.Instance?.PlaySound(breakComboSound);
        DevUvurUvivivi.Instance?.BreakCombo();
        if (shin > 0)
        {
            shin--;
            if (Log.Verbose)
                Log.Info("shin---------------++++++++" + shin);
        }
        else
        {
            ChangeCombo(0);
        }
    }

    /// <summary>Readies everything for a new run, without telling the listeners.</summary>
    public void Reset()
    {
        Combo = 0;
        MaxCombo = LevelManager.Instance?.CurrentScoreMultiplier?.maxCombo ?? 1;
        foreach (var stunt in m_stuntInstances)
            stunt.OnReset();
    }

    protected override void OnWake()
    {
        Instance = this;
        foreach (var template in stunts)
        {
            var stunt = TransformUtils.Instantiate(template, Transform);
            stunt.Manager = this;
            m_stuntInstances.Add(stunt);
        }
    }

    protected override void OnStart() => Reset();

    protected override void OnEnable()
    {
        Player.OnPlayerTakeDamage += OnTakeDamage;
        Combo = 0;
    }

    protected override void OnDisable() => Player.OnPlayerTakeDamage -= OnTakeDamage;

    private void OnTakeDamage(Player previousPlayer, Player player) => BreakCombo();

    private void ChangeCombo(int combo)
    {
        Combo = combo;
        OnComboChanged?.Invoke(combo);
    }
}
