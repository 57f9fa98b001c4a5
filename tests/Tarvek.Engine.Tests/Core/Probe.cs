namespace Tarvek.Engine.Tests.Core;

/// <summary>A component that writes every lifecycle hook it receives into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal = new();
    public string Label = "";
    public int Order;

    public override int ExecutionOrder => Order;

    protected internal override void Awake() => Journal.Add($"{Label}.Awake");
    protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected internal override void Start() => Journal.Add($"{Label}.Start");
    protected internal override void Update() => Journal.Add($"{Label}.Update");
    protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}

/// <summary>A component with no hooks, used as a host for routines and delayed calls.</summary>
internal sealed class Host : Component
{
}
