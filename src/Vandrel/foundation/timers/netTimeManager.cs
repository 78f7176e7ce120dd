namespace Vandrel;

/// <summary>A record for a time of day fetched from the network. Nothing uses it at present.</summary>
public sealed class netTimeManager
{
    public int m_unixTime;
    public WebRequest? m_www;
    public bool m_isNetOpen;
}
