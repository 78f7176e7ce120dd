namespace Vandrel;

/// <summary>Picks the taps out of an input that is written every frame.</summary>
internal struct TapDetector
{
    private bool m_tapping;

    /// <summary>True when the input has just changed to exactly 1.</summary>
    public bool IsTap(float input)
    {
        var wasTapping = m_tapping;
        m_tapping = input == 1;
        return m_tapping && !wasTapping;
    }
}
