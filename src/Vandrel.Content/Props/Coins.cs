namespace Vandrel.Content;

/// <summary>Coins, and the two ways of laying them in rows.</summary>
public static class Coins
{
    public static readonly Template GroundCoin = new("Coin", coin => coin.AddCoin(WorldCategory.Ground));

    public static readonly Template AirCoin = new("Coin_Air", coin => coin.AddCoin(WorldCategory.Air));

    public static readonly Template CaveCoin = new("Coin_Cave", coin => coin.AddCoin(WorldCategory.Cave));

    public static readonly Shared<SpawnParams> OnGround = new(() => Single(GroundCoin, height: 1.3f));

    public static readonly Shared<SpawnParams> InAir = new(() => Single(AirCoin, height: 5.5f));

    public static readonly Shared<SpawnParams> InCave = new(() => Single(CaveCoin, height: 1.3f));

    /// <summary>A row that follows the ground, one coin short of setting the rider alight.</summary>
    public static readonly Template GroundRow = Row("CoinRow", OnGround, count: 5);

    public static readonly Template LongRow = Row("CoinRow_Long", OnGround, count: 9);

    /// <summary>A row that follows the ground at the height of a good jump.</summary>
    public static readonly Template AirRow = Row("CoinRow_Air", InAir, count: 6);

    /// <summary>Lays a straight row of coins from a point of the object, by chance, each time it appears.</summary>
    public static void AddCoinLine(this SceneObject obj, SpawnParams coin, float length, float x, float y, float chance = 1) =>
        obj.AddChild("Coins", x, y)
            .Add(new TrajectorySpawner { spawnParams = coin, totalDistance = length, randomChance = chance });

    /// <summary>Makes a straight row of coins a part of the object, for things that are placed before the run starts.</summary>
    public static void AddFixedCoins(this SceneObject obj, Template coin, Vector2 first, float degrees, int count)
    {
        const float Spacing = 2;
        for (var i = 0; i < count; i++)
        {
            var place = new Vector3(first, 0) + Rotations.AboutZ(degrees) * Vector3.Right * (i * Spacing);
            var piece = obj.AddChild(coin).Require<Collectable>().At(place.X, place.Y);
            piece.despawnOnCollect = piece.affectedByMagnet = false;
        }
    }

    private static void AddCoin(this SceneObject coin, string category)
    {
        coin.AddFlipbook(Props.Art.Frames("coin", 6), fps: 10, z: Props.Planted / 2, width: 1.7f);
        coin.Add(new Collectable { category = category, radius = 1.3f, collectEffect = Effects.CoinSparkle });
    }

    private static Template Row(string name, Shared<SpawnParams> coin, int count) =>
        new(name, row => row.Add(new SpawnSeed { spawnParams = coin, count = count }));

    private static SpawnParams Single(ITemplate coin, float height) =>
        Recipes.Of(coin).Every(0, 0).Taking(1).Above(height).Upright().AtMost(60);
}
