/*
 * Takes coins for the focused item or gives those of a coin pack, and shows either as a stream of
 * coins that plays out over many frames. BeginBuying and BeginGivingCoins change and save the
 * balance first; UpdateBuying and UpdateGivingCoins then count the two m_costRemaining fields down
 * to 0, and the Finish methods end the stream. Both streams share those fields and m_stateTimer,
 * so they cannot run at the same time. A booster goes on through LaunchBooster, LandBooster and
 * RestockBoosterTile, which brings the shop back to browsing.
 */
using System.Globalization;

namespace Vandrel;

// Buying with coins, and the animations in which coins and boosters fly.
public sealed partial class GUIShop
{
    /// <summary>Half the height of the GUI's view.</summary>
    private const float ViewExtent = 7.5f;
    private const float PitchRisePerSecond = 0.01f;

    public AudioClip? buySuccessSound, purchaseSuccessSound, boosterAddSound;
    public float boosterIncrementDuration = 0.75f;

    /// <summary>The burst on a tile that opens.</summary>
    public ITemplate? unlockEffectPrefab;

    /// <summary>Each node has an audio source, and its coins fly along its negative x axis.</summary>
    public Transform buyEffectNode = null!, giveCoinsEffectNode = null!;
    public ParticleEmitter buyCoinParticles = null!, giveCoinParticles = null!;
    public SceneObject giveCoinGlintEffect = null!;

    /// <summary>Coins that have yet to leave, and coins that have yet to arrive.</summary>
    private int m_costRemainingSource, m_costRemainingTarget;
    private Vector3 m_initialItemSpriteLocalPos, m_initialItemSpriteLocalScale;

    /// <summary>
    /// The cast throws for any other kind of item, so read this only while a coin pack is focused.
    /// </summary>
    private Item_CoinPack FocusedCoinPack => (Item_CoinPack)FocusedItem;

    /// <summary>A rate at which counting takes longer for larger sums, but only within bounds.</summary>
    public static float CalculateCoinsPerSecond(
        float minCoins, float maxCoins, float minBuyDuration, float maxBuyDuration, float totalCoins) =>
        totalCoins / Maths.Lerp(minBuyDuration, maxBuyDuration, (totalCoins - minCoins) / (maxCoins - minCoins));

    /// <summary>Buys the focused item with coins, or shows where to get more of them.</summary>
    public void BuyItem()
    {
        var item = FocusedItem;
        if (item.Unlocked || CoinCount < item.CurrentCost)
        {
            OfferCoinsFor(item);
            return;
        }

        SetState(State.Buying);
        if (Suit.Named(item.Name) is { } suit)
            ForEachPart(suit, static (tab, set, index) => tab.AfterBuysuit(set, index));
    }

    /// <summary>
    /// The path (3, 4) has length 5 and an angle of about 53 degrees. At a speed of 11, the coins
    /// live (5 + 0.5) / 11 = 0.5 seconds, enough for the path and half a unit more. LocalVelocity
    /// must not be zero, as its length is the divisor.
    /// </summary>
    private static void Aim(Transform node, ParticleEmitter coins, Vector2 path, float turn)
    {
        node.LocalRotation = Rotations.AboutZ(MathF.Atan2(path.Y, path.X) * Maths.Rad2Deg + turn);
        coins.Life = (path.Length() + 0.5f) / coins.LocalVelocity.Length();
        coins.Emitting = false;
    }

    /// <summary>Lays the coins' paths between the focused tile and the counter in the top right corner.</summary>
    private void SetupEffects()
    {
        var corner = new Vector2(ViewExtent * Screen.Width / Screen.Height, ViewExtent);
        var fromCounter = corner + new Vector2(-1, -1.5f);
        Aim(buyEffectNode, buyCoinParticles, fromCounter, turn: 0);
        // The node's x axis now points at the counter, so the emitter goes to the far end of the
        // path and the coins fly back to the node.
        buyCoinParticles.Transform.LocalPosition = new Vector3(fromCounter.Length(), 0, -2);

        // This node lies one unit lower, so its path gets one unit of height added. The half turn
        // makes the coins, which fly along negative x, go towards the counter.
        giveCoinsEffectNode.LocalPosition = -Vector3.Up;
        Aim(giveCoinsEffectNode, giveCoinParticles, corner + new Vector2(-2, -1.5f) + Vector2.UnitY, turn: 180);
    }

    private void OfferCoinsFor(Item item)
    {
        CurrentTabIndex = ShopPlaces.ProductsTab;
        // When even a small pack would leave the player short of the price, the coin doubler is
        // focused, and otherwise the large coin pack.
        var farShort = CoinCount + ProductGrants.SmallPackCoins < item.CurrentCost;
        gotoItemIndex(ShopPlaces.ProductsTab, farShort ? ShopPlaces.CoinDoubler : ShopPlaces.LargeCoinPack);
        UpdateItemDetails();
    }

    /// <summary>The purchase is made and saved here. What follows only shows it.</summary>
    private void BeginBuying()
    {
        var item = FocusedItem;
        ProductGrants.HandOver(item);
        GameState.IncrementCoinCount(-item.CurrentCost);
        GameState.Save();

        buyButton.Owner.SetActive(false);
        StartCoinFlow(buyEffectNode, buyCoinParticles, item.CurrentCost);
        // A failed report is only logged, since the purchase is already saved and its animation
        // has to go on.
        try
        {
            ReportPurchase();
        }
        catch (Exception failure)
        {
            Log.Error("Error with buy events: " + failure.Message);
        }
    }

    private void ReportPurchase()
    {
        var owned = Items.CountPurchasedItems().ToString(CultureInfo.InvariantCulture);
        Apsalar.ApsalarEventWithArg("shop_buy", "item", FocusedItemLabel, "item_count", owned);
        // The stored key marks a coin pack bought earlier. Deleting it makes the second event go
        // out once for each mark.
        if (!Prefs.Has(ProductGrants.CoinPackBoughtKey))
            return;
        Apsalar.ApsalarEventWithArg("shop_buy_after_coins", "item", FocusedItemLabel, "item_count", owned);
        Prefs.Delete(ProductGrants.CoinPackBoughtKey);
    }

    private void UpdateBuying()
    {
        UpdateCommentary();
        var cost = FocusedItem.CurrentCost;
        // A price of 5500 lies halfway between 1000 and 10000, so it takes 2 seconds at 2750 coins
        // per second.
        var rate = CalculateCoinsPerSecond(minCoins: 1000, maxCoins: 10000, minBuyDuration: 1, maxBuyDuration: 3, cost);
        var secondsArriving = AdvanceCoinFlow(buyEffectNode, buyCoinParticles, rate);
        // CoinCount is already lowered, so the coins yet to leave are added back: with 5000 coins
        // and a price of 2000, the counter runs from 5000 down to 3000.
        coinCount.ShowCount(CoinCount + m_costRemainingSource);

        // A price of 0 ends here at the first update and so never reaches the division by cost.
        if (m_costRemainingTarget == 0)
        {
            FinishBuying();
        }
        else if (secondsArriving > 0)
        {
            FocusedTile.costText.SetGrouped(m_costRemainingTarget);
            FocusedTile.Crack(secondsArriving * rate / cost);
        }
    }

    private void FinishBuying()
    {
        StopCoinFlow(buyEffectNode);
        FocusedTile.iconObject.Transform.LocalRotation = Quaternion.Identity;
        if (FocusedItem is Item_Booster)
        {
            BurstOpen(buySuccessSound);
            LaunchBooster();
        }
        else
        {
            // Equipping comes before the burst, so that the UpdateState in BurstOpen finds the
            // item equipped.
            EquipBoughtItem();
            BurstOpen(buySuccessSound);
        }
    }

    private void BurstOpen(AudioClip? sound)
    {
        CurrentTab.UpdateState();
        ShopTweens.ScaleIn(FocusedTile.unlockedObject);
        SoundManager.Instance?.PlaySound(sound);
        if (CurrentTab.Show)
            TransformUtils.Instantiate(unlockEffectPrefab, FocusedTile.Transform);
    }

    /// <summary>Sends the tile's picture flying into the stock counter.</summary>
    private void LaunchBooster()
    {
        // The picture's place and size are noted before the tweens change them, because
        // RestockBoosterTile puts them back. Noting them in mid-flight would leave the picture out
        // of place.
        var picture = FocusedTile.sprite.Transform;
        FocusedTile.lockedObject.SetActive(false);
        FocusedTile.costObject.SetActive(false);
        (m_initialItemSpriteLocalPos, m_initialItemSpriteLocalScale) = (picture.LocalPosition, picture.LocalScale);
        Tween.MoveTo(picture.Owner, boosterSprite.Transform.Position + Vector3.Back, boosterIncrementDuration, Ease.QuadIn);
        Tween.ScaleTo(picture.Owner, boosterSprite.Transform.LocalScale, boosterIncrementDuration);
        SoundManager.Instance?.PlaySound(boosterAddSound);
        SetState(State.AddingBoosterCount);
    }

    private void LandBooster()
    {
        ShowBoosterStock((Item_Booster)FocusedItem);
        FocusedTile.sprite.Enabled = false;
        boosterInfo.Transform.LocalScale = Vector3.One;
        Tween.PunchScale(boosterInfo.Owner, new Vector3(0.25f), ShopTweens.Seconds);
        SoundManager.Instance?.PlaySound(FocusedItem.selectSound);
        SetState(State.RefreshingBoosterItem);
    }

    private void RestockBoosterTile()
    {
        var picture = FocusedTile.sprite;
        picture.Enabled = true;
        // A tween still running would move the picture away from the place restored next.
        Tween.Stop(picture.Owner);
        (picture.Transform.LocalPosition, picture.Transform.LocalScale) =
            (m_initialItemSpriteLocalPos, m_initialItemSpriteLocalScale);
        CurrentTab.UpdateState();
        ShopTweens.ScaleIn(picture.Owner);
        ShopTweens.ScaleIn(FocusedTile.lockedObject);
        UpdateItemDetails();
        SetState(State.Browsing);
    }

    private void BeginGivingCoins()
    {
        GameState.IncrementCoinCount(FocusedCoinPack.coinCount);
        GameState.Save();

        HideBuyAndEquipButtons();
        giveCoinGlintEffect.SetActive(true);
        FocusedTile.IsNew = false;
        StartCoinFlow(giveCoinsEffectNode, giveCoinParticles, FocusedCoinPack.coinCount);
    }

    private void UpdateGivingCoins()
    {
        var coins = FocusedCoinPack.coinCount;
        var rate = CalculateCoinsPerSecond(minCoins: 10000, maxCoins: 75000, minBuyDuration: 3, maxBuyDuration: 6, coins);
        AdvanceCoinFlow(giveCoinsEffectNode, giveCoinParticles, rate);
        giveCoinGlintEffect.SetActive(m_costRemainingSource > 0);
        // CoinCount is already raised, so the coins yet to arrive are held back from the number
        // shown.
        coinCount.ShowCount(CoinCount - m_costRemainingTarget);
        if (m_costRemainingTarget == 0)
            FinishGivingCoins();
    }

    private void FinishGivingCoins()
    {
        StopCoinFlow(giveCoinsEffectNode);
        FocusedTile.CutoffRatio = 0;
        ShopTweens.ScaleIn(FocusedTile.sprite.Owner);
        CurrentTab.UpdateState();
        SoundManager.Instance?.PlaySound(purchaseSuccessSound);
        UpdateItemDetails();
        SetState(State.Browsing);
    }

    private void StartCoinFlow(Transform node, ParticleEmitter coins, int amount)
    {
        m_costRemainingSource = m_costRemainingTarget = amount;
        // The counter is off while the update methods set its number, and StopCoinFlow turns it on
        // again.
        coinCount.Enabled = false;
        coins.Emitting = true;
        if (SoundManager.EffectsOn)
            node.Owner.Require<AudioSource>().Play();
        SoundManager.Instance?.StopMusic();
        TestFlightSDK.PassCheckpoint(FocusedItemLabel);
    }

    /// <summary>Counts coins out of their source and, once the first have flown the whole way, into their target.</summary>
    /// <returns>The seconds since the first arrived; negative before that.</returns>
    private float AdvanceCoinFlow(Transform node, ParticleEmitter coins, float coinsPerSecond)
    {
        // Rounding up makes a frame move at least one coin: 2750 per second over 1/60 second is
        // 45.8, so 46. The Min calls below stop both counts at exactly 0.
        var step = Maths.CeilToInt(coinsPerSecond * Time.Delta);
        // The longest life of a coin stands for its flight time: 0.4 seconds in, with a life of
        // 0.5, gives -0.1, and the target waits.
        var secondsArriving = m_stateTimer - coins.Life.Max;
        node.Owner.Require<AudioSource>().Pitch = 1 + PitchRisePerSecond * m_stateTimer;

        m_costRemainingSource -= Math.Min(m_costRemainingSource, step);
        coins.Emitting = m_costRemainingSource > 0;
        if (secondsArriving > 0)
            m_costRemainingTarget -= Math.Min(m_costRemainingTarget, step);
        return secondsArriving;
    }

    private void StopCoinFlow(Transform node)
    {
        node.Owner.Require<AudioSource>().Stop();
        coinCount.Enabled = true;
    }
}
