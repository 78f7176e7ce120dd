/*
 * Declares the static events through which any form of the rider reports what happens to it, so a
 * listener subscribes once and keeps hearing as one form replaces another. C# lets only the
 * declaring class invoke an event, so the protected Raise methods let derived forms do it, while
 * the mounting, follower and attachment code of this class invokes its events directly.
 */
namespace Vandrel;

// What the rider tells the rest of the game. Listeners subscribe when enabled and unsubscribe when disabled.
public partial class Player
{
    public delegate void SimplePlayerDelegate(Player player);

    public delegate void OnCollisionDelegate(Player player, ContactInfo contactInfo);

    /// <summary>
    /// The first argument is the form that was hit and the second the form that comes out of it, as
    /// RaiseTakeDamage passes them.
    /// </summary>
    public delegate void OnTakeDamageDelegate(Player previousPlayer, Player player);

    public delegate void OnFreezeDelegate(Player previousPlayer, PlayerSkierFrozen frozenPlayer);

    public delegate void OnSnowballDelegate(Player previousPlayer, PlayerSnowball snowballPlayer);

    public delegate void OnMountDelegate(Player previousPlayer, Player mountedPlayer);

    public delegate void OnDisountDelegate(PlayerSkierMounted mountedPlayer, Player player);

    public delegate void OnHitHazardDelegate(Player player, Hazard hazard);

    public delegate void OnWaterDelegate(Player player, Water water);
    public delegate void OnAttachDelegate(Player player, Attachment attachment);

    public delegate void OnIgniteDelegate(Player player, FlamePowerup.Level ignitionLevel);

    /// <summary>
    /// Stunt_Backflip settles its chain on this event, so a flip must be raised before the landing
    /// to count in it.
    /// </summary>
    public static event SimplePlayerDelegate? OnPlayerLand;

    public static event SimplePlayerDelegate? OnPlayerHardLanding;

    public static event SimplePlayerDelegate? OnPlayerTakeoff;

    public static event SimplePlayerDelegate? OnPlayerBackflip;

    public static event OnCollisionDelegate? OnPlayerContact;

    public static event OnCollisionDelegate? OnPlayerBreakLine;

    public static event OnHitHazardDelegate? OnPlayerHitHazard;

    public static event OnTakeDamageDelegate? OnPlayerTakeDamage;

    public static event OnFreezeDelegate? OnPlayerFreeze;

    public static event SimplePlayerDelegate? OnPlayerIgnoreFreeze;

    public static event OnSnowballDelegate? OnPlayerSnowball;

    /// <summary>
    /// Raised only when the mounting asks for events, after the flame and attachments have moved to
    /// the new form but before its first physics step.
    /// </summary>
    public static event OnMountDelegate? OnPlayerMount;

    public static event OnDisountDelegate? OnPlayerDismount;

    /// <summary>A new leader has joined the team; it is the argument.</summary>
    public static event SimplePlayerDelegate? OnPlayerFollow;

    /// <summary>
    /// Raised once the slot is filled. The argument is the template's prototype.
    /// </summary>
    public static event OnAttachDelegate? OnPlayerAttach;

    public static event OnIgniteDelegate? OnPlayerIgnite;

#pragma warning disable CS0067 // A glide lights the flame through Ignite, which announces it as any other ignition.
    public static event SimplePlayerDelegate? OnPlayerIgniteFromGlide;
#pragma warning restore CS0067

    protected void RaiseLand() => OnPlayerLand?.Invoke(this);

    protected void RaiseHardLanding() => OnPlayerHardLanding?.Invoke(this);

    protected void RaiseTakeoff() => OnPlayerTakeoff?.Invoke(this);

    protected void RaiseBackflip() => OnPlayerBackflip?.Invoke(this);

    protected void RaiseTakeDamage(Player next) => OnPlayerTakeDamage?.Invoke(this, next);

    protected void RaiseFreeze(PlayerSkierFrozen frozen) => OnPlayerFreeze?.Invoke(this, frozen);

    protected void RaiseIgnoreFreeze() => OnPlayerIgnoreFreeze?.Invoke(this);

    protected void RaiseSnowball(PlayerSnowball ball) => OnPlayerSnowball?.Invoke(this, ball);

    /// <summary>
    /// Static because the old form comes in as an argument, which also gives listeners its mounted
    /// type.
    /// </summary>
    protected static void RaiseDismount(PlayerSkierMounted mounted, Player next) => OnPlayerDismount?.Invoke(mounted, next);
}
