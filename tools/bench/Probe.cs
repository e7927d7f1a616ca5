namespace Bunting.Tools.Bench;

/// <summary>The measurements that each need a process of their own.</summary>
enum Probe
{
    Headless,
    Window,
    Reference,
    EmptyWindow,
    Launch,
    Idle,
}
