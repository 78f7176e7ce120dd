namespace Vandrel;

/// <summary>Credits each metre of a run, once, to the form that travelled it.</summary>
internal sealed class TravelMeter
{
    private Player? m_travellingPlayer;
    private float m_travelStartX;
    private float m_frozenStartX;

    /// <summary>Starts over with a form, or with none, at a place.</summary>
    public void Begin(Player? player, float x) => (m_travellingPlayer, m_travelStartX, m_frozenStartX) = (player, x, x);

    /// <summary>The form that travels from now on. A stretch goes on for as long as the category stays the same.</summary>
    public void TrackPlayerDistance(Player player)
    {
        var x = player.Transform.Position.X;
        if (player.Category != m_travellingPlayer?.Category)
            Credit(StatKey.Travel, ref m_travelStartX, x);
        if (m_travellingPlayer is not PlayerSkierFrozen)
            m_frozenStartX = x;
        else if (player is not PlayerSkierFrozen)
            Credit(StatKey.FrozenTravel, ref m_frozenStartX, x);
        m_travellingPlayer = player;
    }

    public void CreditUpTo(float x)
    {
        Credit(StatKey.Travel, ref m_travelStartX, x);
        if (m_travellingPlayer is PlayerSkierFrozen)
            Credit(StatKey.FrozenTravel, ref m_frozenStartX, x);
    }

    /// <summary>Credits whatever is left when the run is over.</summary>
    public void Finish()
    {
        if (m_travellingPlayer.IsAlive())
            CreditUpTo(m_travellingPlayer!.Transform.Position.X);
        m_travellingPlayer = null;
    }

    private void Credit(string key, ref float startX, float x)
    {
        if (m_travellingPlayer is not null && Maths.FloorToInt(x - startX) is var metres and > 0)
            GameState.IncrementStat(key, m_travellingPlayer.Category, metres);
        startX = MathF.Max(startX, x);
    }
}
