using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// A gold coin dropped by a killed enemy: it jumps out of the body, falls back to the height it started from and
/// lies there until tapped; then it flies to the HUD's gold counter and adds its gold on arrival.
/// </summary>
public sealed class GoldDrop : Component, IOnTouchIn
{
    private const float FlySeconds = 0.7f;
    private static readonly int[] kickX = { -20, -18, -16, 16, 18, 20 };
    private const int MinKickY = 60, MaxKickY = 69;
    /// <summary>Half the coin's height in world units (it is 48 design pixels across).</summary>
    private const float CoinHalfHeight = 0.24f;

    public Rigidbody2D? rgBody2d;
    public float firstY;
    private bool isCollected;

    protected override void Start()
    {
        // Drawn over the battlefield and hit through the interface camera.
        var root = Master.UIGameplay!.uiRoot!;
        GameObject.Layer = root.Layer;
        Transform.SetParent(root.Transform, worldPositionStays: true);
        rgBody2d = GetComponent<Rigidbody2D>();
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
            GameObject.Destroy(rgBody2d);
            rgBody2d = null;
            // The last frame of the fall may carry it a little under its start, onto the cards.
            KeepAboveCardBars();
        }
    }

    private void KeepAboveCardBars()
    {
        var at = Transform.Position;
        float lowest = PlayScene.CardBarsTopWorldY + CoinHalfHeight;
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
            GameObject.Destroy(rgBody2d);
            rgBody2d = null;
        }
        Tweens.Move(Transform, Master.UIGameplay!.totalGoldLabel.Transform.Position, FlySeconds).OnComplete(() =>
        {
            if (Master.Gameplay.IsAlive()) Master.Gameplay!.gold += StatsController.GoldPerCoin;
            GameObject.Destroy(GameObject);
        });
    }
}
