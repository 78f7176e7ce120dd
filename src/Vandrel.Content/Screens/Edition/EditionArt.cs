namespace Vandrel.Content;

/// <summary>The sheets of the edition's windows.</summary>
internal static class EditionArt
{
    public static readonly Sheet Rewards = new("rewards");
    public static readonly Sheet Promotions = new("promotions");
    public static readonly Sheet SequelBanner = new("banner_torvik");

    /// <summary>The picture that stands for a reward, and the one amount that goes with it.</summary>
    public static (Picture Picture, int Amount) Of(Reward reward) => reward switch
    {
        { Coins: > 0, Rockets: > 0 } => (Rewards["chest"], reward.Coins),
        { BlueBoosts: > 0 } => (Rewards["blue_boost"], reward.BlueBoosts),
        { Rockets: > 0 } => (Rewards["rocket"], reward.Rockets),
        _ => (Rewards[reward.Coins < 500 ? "coins" : "sack"], reward.Coins),
    };
}
