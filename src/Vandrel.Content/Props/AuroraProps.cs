/*
 * Defines Aurora Reach's rocks, bakery, gifts and rolling snowball. Both kinds of gift go through
 * AddGift, which puts the Collectable on the root and the moving picture on a child, so the place
 * to collect it stays still. Art has to be declared first, for static fields are initialised in
 * written order and those below read it at once.
 */
namespace Vandrel.Content;

/// <summary>The presents and perils of Aurora Reach.</summary>
public static class AuroraProps
{
    public static readonly Sheet Art = new("aurora_scenery");

    public static readonly ITemplate[] IcyRocks = Props.Rocks("Icy", Art);

    public static readonly Template Bakery = Cabins.Cabin("Bakery", Art["bakery"], Art["door"]);

    /// <summary>
    /// The regions are gift0 to gift2, so the templates are named Wrapped_gift0 to Wrapped_gift2.
    /// </summary>
    public static readonly ITemplate[] Gifts =
    [
        .. Art.Frames("gift", 3).Select(paper => new Template($"Wrapped_{paper.Region}", gift => AddGift(gift, paper, coins: 5))),
    ];

    /// <summary>Worth more, for it takes a jump.</summary>
    public static readonly Template BalloonGift = new("BalloonGift", gift =>
        AddGift(gift, Art["gift0"], coins: 10).AddSprite(Art["balloon"], y: 0.7f, z: 0.01f));

    /// <summary>Teeters on the slope until it has someone to roll away with.</summary>
    public static readonly Template GiantSnowball = new("GiantSnowball", root =>
    {
        root.AddWreck(Effects.SnowBurst);

        // Ball is raised by 1.1 and its picture lowered by as much, which puts the picture's pivot
        // back at the root's level while the trigger works from the higher point.
        var ball = root.AddChild("Ball", y: 1.1f);
        ball.AddSprite(Art["snowball"], y: -1.1f, z: Props.Planted).Scaled(0.85f).Owner
            .Add(new HoverRotate { hoverMagnitude = 0, rotateMagnitude = 10, rotateFrequencyMin = 0.8f, rotateFrequencyMax = 1 });
        ball.Add(new SnowballTrigger
        {
            category = WorldCategory.Snowball,
            width = 3,
            height = 3.2f,
            hitEffect = Effects.SnowBurst,
        });
    });

    /// <summary>Returns the parcel, which bobs.</summary>
    private static SceneObject AddGift(SceneObject gift, Picture paper, int coins)
    {
        gift.Add(new Collectable
        {
            category = WorldCategory.Gift,
            count = coins,
            radius = 1.6f,
            collectEffect = Effects.Unwrapped,
        });
        // The balloon is hung on this object, so it bobs with the parcel and shares its scale: its
        // 0.7 becomes 0.77.
        var parcel = gift.AddSprite(paper, z: Props.Planted / 2).Scaled(1.1f).Owner;
        parcel.Add(new HoverRotate { rotateMagnitude = 9, rotateFrequencyMin = 0.6f, rotateFrequencyMax = 0.9f });
        return parcel;
    }
}
