namespace Vandrel;

/// <summary>A tuning record that is chosen by a category string.</summary>
public interface ICategorised
{
    string Category { get; }
}

/// <summary>What a stunt is worth, and the key of its caption.</summary>
public abstract class StuntScore(string description, float score)
{
    public string description = description;
    public float score = score;
}

/// <summary>What a stunt is worth on one mount.</summary>
public abstract class MountStuntScore(string description, float score) : StuntScore(description, score), ICategorised
{
    public string mountCategory = "";

    public string Category => mountCategory;
}
