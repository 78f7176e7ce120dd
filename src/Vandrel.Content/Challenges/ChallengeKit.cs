namespace Vandrel.Content;

/// <summary>Turns the tuning of a challenge into its template.</summary>
internal static class ChallengeKit
{
    /// <summary>
    /// Progress is saved under the name, so it must never change. In upper case it is also the key of the text.
    /// </summary>
    public static Recipe Challenge(string name, Func<Achievement> tune) => new("challenge_" + name, tune);

    public static ITemplate<Achievement>[] Anywhere(Recipe[] challenges) =>
        [.. challenges.Select(challenge => challenge.Make(null))];

    /// <summary>The challenges need the slope, and show its icon, unless they name another item.</summary>
    public static ITemplate<Achievement>[] OnlyOn(string slope, Recipe[] challenges) =>
        [.. challenges.Select(challenge => challenge.Make(slope))];

    public static ITemplate<Item> ItemNamed(string name) => Catalogue.Find(name);

    internal sealed record Recipe(string Name, Func<Achievement> Tune)
    {
        public Template<Achievement> Make(string? slope) => new(Name, obj =>
        {
            var challenge = Tune();
            challenge.description = Name.ToUpperInvariant();
            challenge.requiredItem ??= slope is null ? null : ItemNamed(slope);
            return obj.Add(challenge);
        });
    }
}
