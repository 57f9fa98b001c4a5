/*
 * Stores what a tween drives and writes the interpolated values to it. One of the Drive methods or
 * Wait, called right after TweenSystem.Take, picks the kind and its end value. Step then calls
 * CaptureStart once, when the delay has run out, and Apply with the eased progress on every pass
 * of its loop. Parking an ended tween calls Release.
 */
using System.Numerics;

namespace Tarvek.Engine;

/// <summary>What a tween drives, kept in plain fields rather than closures so a reused tween allocates nothing.</summary>
public sealed partial class Tween
{
    internal enum Kind { LocalPosition, Position, LocalScale, EulerZ, Alpha, Colour, Value, Wait }

    /// <summary>
    /// Decides which fields below are in use. The others may hold leftovers of an earlier run,
    /// because Release clears references but not numbers, vectors or colours.
    /// </summary>
    private Kind kind;
    private Transform? transform;
    private IColorTarget? colorTarget;
    private Action<float>? onValue;
    private Vector3 fromVector, toVector;
    private float fromNumber, toNumber;
    private Color fromColour, toColour;

    internal Tween Drive(Transform target, Kind what, Vector3 to)
    {
        kind = what;
        transform = target;
        toVector = to;
        return this;
    }

    internal Tween Drive(Transform target, float toDegrees)
    {
        kind = Kind.EulerZ;
        transform = target;
        toNumber = toDegrees;
        return this;
    }

    internal Tween DriveAlpha(IColorTarget target, float toAlpha)
    {
        kind = Kind.Alpha;
        colorTarget = target;
        toNumber = toAlpha;
        return this;
    }

    internal Tween DriveColour(IColorTarget target, Color to)
    {
        kind = Kind.Colour;
        colorTarget = target;
        toColour = to;
        return this;
    }

    /// <summary>
    /// The caller supplies the start here, as there is no target to read it from; CaptureStart
    /// therefore has no case for Value.
    /// </summary>
    internal Tween DriveValue(float from, float to, Action<float> onValue)
    {
        kind = Kind.Value;
        fromNumber = from;
        toNumber = to;
        this.onValue = onValue;
        return this;
    }

    internal Tween Wait()
    {
        kind = Kind.Wait;
        return this;
    }

    /// <summary>Lets go of the targets, so a parked tween keeps nothing alive.</summary>
    internal void Release()
    {
        transform = null;
        colorTarget = null;
        onValue = null;
        Completed = null;
        Updated = null;
        Owner = null;
    }

    /// <summary>Every tween starts from the value its target has when it begins (after its delay).</summary>
    private void CaptureStart()
    {
        switch (kind)
        {
            case Kind.LocalPosition: fromVector = transform!.LocalPosition; break;
            case Kind.Position: fromVector = transform!.Position; break;
            case Kind.LocalScale: fromVector = transform!.LocalScale; break;
            case Kind.EulerZ: fromNumber = transform!.LocalEulerZ; break;
            case Kind.Alpha: fromNumber = colorTarget!.Color.a; break;
            case Kind.Colour: fromColour = colorTarget!.Color; break;
        }
    }

    /// <summary>
    /// Takes eased progress, and t is not clamped here, so a value above 1 goes past the end.
    /// Turning from 0 to 360 degrees, t = 0.25 gives 90. On a backward yoyo pass t falls instead,
    /// between the same two ends.
    /// </summary>
    private void Apply(float t)
    {
        switch (kind)
        {
            case Kind.LocalPosition: transform!.LocalPosition = Vector3.Lerp(fromVector, toVector, t); break;
            case Kind.Position: transform!.Position = Vector3.Lerp(fromVector, toVector, t); break;
            case Kind.LocalScale: transform!.LocalScale = Vector3.Lerp(fromVector, toVector, t); break;
            case Kind.EulerZ: transform!.LocalEulerZ = fromNumber + (toNumber - fromNumber) * t; break;
            // Reads the current colour at each step and replaces only its alpha, so a tint set
            // meanwhile survives; the Colour case overwrites the whole colour.
            case Kind.Alpha: colorTarget!.Color = colorTarget.Color.WithAlpha(fromNumber + (toNumber - fromNumber) * t); break;
            case Kind.Colour: colorTarget!.Color = Color.LerpUnclamped(fromColour, toColour, t); break;
            case Kind.Value: onValue!(fromNumber + (toNumber - fromNumber) * t); break;
        }
    }
}
