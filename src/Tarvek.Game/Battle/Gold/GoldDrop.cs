using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Gold;

/// <summary>
/// A gold coin dropped by a killed enemy: it jumps out of the body, falls back to the height it started from and
/// lies there until tapped; then it flies to the HUD's gold counter and adds its gold on arrival. A dropped coin goes
/// back to the battle's pool once collected and is dropped again, as good as new, by a later kill.
/// </summary>
public sealed class GoldDrop : Component, IOnTouchIn
{
    /// <summary>The animation state of a coin spinning where it lies.</summary>
    public const string SpinState = "Spin";
    private const float FlySeconds = 0.7f;
    private static readonly int[] kickX = { -20, -18, -16, 16, 18, 20 };
    private const int MinKickY = 60, MaxKickY = 69;
    /// <summary>Half the coin's height in world units (it is 48 design pixels across).</summary>
    private const float CoinHalfHeight = 0.24f;

    public Rigidbody2D? rgBody2d;
    public float firstY;
    private bool isCollected;

    /// <summary>Tapped already: on its way to the counter, or back in the pool.</summary>
    public bool IsCollected => isCollected;

    /// <summary>Counts the drops this coin has been; a coin back from the pool is a new drop.</summary>
    public int Drops { get; private set; }
    // Dropped from the pool, so it goes back there; a coin built directly is destroyed when collected.
    private bool pooled;
    private Rigidbody2D? body;
    private System.Action arrive = null!;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        arrive = Arrive;
    }

    /// <summary>A coin at the point under the parent: one collected earlier in the battle, or a new one.</summary>
    public static GoldDrop Drop(GameObject parent, Vector3 at)
    {
        var coin = ReusePool.Take(Master.GetTemplate(EnemyController.GoldDropTemplatePath)!, parent).GetComponent<GoldDrop>()!;
        (coin.pooled, coin.isCollected) = (true, false);
        coin.Drops++;
        // A reused coin spins from its first frame again.
        if (coin.Drops > 1) coin.GetComponent<Animator>()?.Play(SpinState, 0, 0f);
        coin.Transform.Position = at;
        return coin;
    }

    protected override void Start()
    {
        if (body != null)
        {
            // A reused coin falls again from rest, as a new one does.
            body.Velocity = Vector2.Zero;
            body.Enabled = true;
        }
        // Drawn over the battlefield and hit through the interface camera.
        var root = BattleScreens.Current.GameplayUIRoot;
        GameObject.Layer = root.Layer;
        Transform.SetParent(root.Transform, worldPositionStays: true);
        rgBody2d = body;
        // A coin of the bottom lane would come to rest half under the card bars, out of the finger's reach; it jumps
        // from just above them instead and lies there wholly visible.
        KeepAboveCardBars();
        firstY = Transform.Position.Y;
        rgBody2d?.AddForce(new Vector2(kickX[GameRandom.Range(0, kickX.Length)], GameRandom.Range(MinKickY, MaxKickY + 1)));
    }

    protected override void Update()
    {
        if (rgBody2d != null && Transform.Position.Y < firstY)
        {
            rgBody2d.Enabled = false;
            rgBody2d = null;
            // The last frame of the fall may carry it a little under its start, onto the cards.
            KeepAboveCardBars();
        }
    }

    private void KeepAboveCardBars()
    {
        var at = Transform.Position;
        float lowest = CardBars.CardBarsTopWorldY + CoinHalfHeight;
        if (at.Y < lowest) Transform.Position = new Vector3(at.X, lowest, at.Z);
    }

    /// <summary>A tap sends the coin to the gold counter; it pays once, on arrival.</summary>
    public void OnTouchIn()
    {
        // A second tap during the flight must not pay twice.
        if (isCollected) return;
        isCollected = true;
        Master.Audio?.PlaySound("snd_getGold", -1f);
        if (rgBody2d != null)
        {
            rgBody2d.Enabled = false;
            rgBody2d = null;
        }
        Tweens.Move(Transform, BattleScreens.Current.GoldCounterPosition, FlySeconds).OnComplete(arrive);
    }

    private void Arrive()
    {
        if (Master.Gameplay.IsAlive()) Master.Gameplay!.gold += StatsController.GoldPerCoin;
        PutAway();
    }

    /// <summary>Leaves the battlefield without paying: back to the pool, or destroyed when it was built directly.</summary>
    public void PutAway()
    {
        if (pooled) ReusePool.Park(GameObject, Master.GetTemplate(EnemyController.GoldDropTemplatePath)!);
        else GameObject.Destroy(GameObject);
    }
}
