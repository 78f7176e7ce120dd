namespace Vandrel.Bake;

/// <summary>A fault in one of the sources, which its author has to mend.</summary>
public sealed class BakeException(string where, string message) : Exception(message)
{
    public string Where => where;
}
