using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Battle.Effects;

/// <summary>
/// Moves a decoration by its settings: sideways or up and down (once, or turning back every period), to a target,
/// pulsing its scale, spinning, and removing it after a while. Scenes and templates put it on their decorations.
/// </summary>
public sealed class MoveObject : Component
{
    public enum Move
    {
        Horizontal = 0, LoopHorizontal = 1, Vertical = 2, LoopVertical = 3, ToPosition = 4, ToPositionLoop = 5,
        ToPositionLoopFromStart = 6,
    }

    public enum RotateDirection { X = 0, Y = 1, Z = 2 }

    /// <summary>Repeats of the looping move to a position: for all practical purposes for ever.</summary>
    private const int ToPositionLoops = 9999;

    public bool isMove = true;
    public Move move;
    /// <summary>Hundredths of a world unit per second of game time.</summary>
    public float moveSpeed;
    public float timeToMoveReverse;
    public float timeToMoveToPosition;
    public Transform? toPosition;
    public bool isMovingToPosition;
    public bool isMoveRight;
    public bool isMoveUp;
    public bool isScale;
    public float maxSize;
    public float minSize;
    public float time;
    public bool isRotation;
    public RotateDirection rotateDirection;
    /// <summary>Twenty degrees per second of game time per unit.</summary>
    public float rotateSpeed;
    public bool isAutoDestroy;
    public float timeToDestroy;

    protected override void Start()
    {
        // Without a period there is nothing to turn back from; flipping every frame would only make the decoration jitter.
        if (timeToMoveReverse > 0)
            InvokeRepeating(FlipDirection, timeToMoveReverse, timeToMoveReverse);
        if (isScale) PulseTo(maxSize);
        if (isAutoDestroy) GameObject.Destroy(GameObject, timeToDestroy);
    }

    private void FlipDirection()
    {
        isMoveRight = !isMoveRight;
        isMoveUp = !isMoveUp;
    }

    /// <summary>Grows to one size, then shrinks to the other, without end.</summary>
    private void PulseTo(float size) =>
        Tweens.Scale(Transform, new Vector3(size, size, size), time)
            .OnComplete(() => PulseTo(size == maxSize ? minSize : maxSize));

    protected override void Update()
    {
        if (isMove && !isMovingToPosition) MoveStep(moveSpeed * Time.deltaTime / 100f);
        if (isRotation) Rotate(rotateSpeed * Time.deltaTime * 20f);
    }

    private void MoveStep(float d)
    {
        switch (move)
        {
            case Move.Horizontal:
                TranslateOwn(new Vector3(d, 0, 0));
                break;
            case Move.LoopHorizontal:
                TranslateOwn(new Vector3(isMoveRight ? d : -d, 0, 0));
                break;
            case Move.Vertical:
                TranslateOwn(new Vector3(0, d, 0));
                break;
            case Move.LoopVertical:
                TranslateOwn(new Vector3(0, isMoveUp ? d : -d, 0));
                break;
            case Move.ToPosition:
                isMovingToPosition = true;
                Tweens.Move(Transform, toPosition!.Position, timeToMoveToPosition);
                break;
            case Move.ToPositionLoop:
                isMovingToPosition = true;
                MoveToPositionOutQuint();
                break;
            case Move.ToPositionLoopFromStart:
                // Only the first shift of this kind is defined: one step to the right, then it rests.
                isMovingToPosition = true;
                TranslateOwn(new Vector3(d, 0, 0));
                break;
        }
    }

    /// <summary>The move to the target with a fast start and a slow finish, restarted from the starting point each time.</summary>
    private void MoveToPositionOutQuint()
    {
        var from = Transform.Position;
        var to = toPosition!.Position;
        Tweens.Value(0f, 1f, timeToMoveToPosition, t =>
        {
            float eased = 1f - MathF.Pow(1f - t, 5f);
            Transform.Position = Vector3.Lerp(from, to, eased);
        }, GameObject).SetEase(Ease.Linear).SetLoops(ToPositionLoops);
    }

    /// <summary>Translation along the object's own axes, as a designer placing a rotated decoration expects.</summary>
    private void TranslateOwn(Vector3 delta) =>
        Transform.LocalPosition += Vector3.Transform(delta, Transform.LocalRotation);

    private void Rotate(float degrees)
    {
        var axis = rotateDirection switch
        {
            RotateDirection.X => Vector3.UnitX,
            RotateDirection.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        Transform.LocalRotation = Transform.LocalRotation * Quaternion.CreateFromAxisAngle(axis, degrees * (MathF.PI / 180f));
    }
}
