/*
 * Stands in for the player in tests: the overrides replace the effects of damage, fire and frost
 * with notes in a list, in the order of the calls. Tests create it with At, move it by hand and
 * compare the notes.
 */
namespace Vandrel.Tests;

/// <summary>A rider that stays where a test puts it, and notes what is done to it.</summary>
public sealed class Puppet : Player
{
    public List<string> Suffered { get; } = [];

    public static Puppet At(float x, float y) => new Template<Puppet>("Puppet", obj =>
    {
        // The collider is present but switched off, so no outcome in a test depends on its being
        // enabled.
        obj.Add(new CircleCollider { Enabled = false });
        return obj.Add(new Puppet { initialInvulnerabilityTime = 0 });
    }).Instantiate(new Vector3(x, y, 0), Quaternion.Identity);

    public void MoveTo(float x, float y) => Transform.Position = new Vector3(x, y, 0);

    public void Land() => RaiseLand();

    public override void TakeDamage(float speedImpact, DamageFlags damageFlags) => Suffered.Add($"damage {speedImpact}");

    public override bool Ignite(FlamePowerup.Level minIgnitionLevel)
    {
        Suffered.Add($"ignite {minIgnitionLevel}");
        // Reports that the rider did not catch fire, though the attempt is noted.
        return false;
    }

    protected override bool OnFreeze()
    {
        Suffered.Add("freeze");
        return true;
    }
}
