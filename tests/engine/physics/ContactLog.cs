/*
 * Lets physics tests assert on contacts after the fact, by keeping trigger and separation events
 * as text in order, and impacts as objects.
 */
namespace Bunting.Tests.Engine.Physics;

/// <summary>Writes down the contacts of its node.</summary>
sealed class ContactLog : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionExit
{
    public List<string> Heard { get; } = [];
    public List<Collision> Impacts { get; } = [];
    public int Stays { get; private set; }
    public Action? WhenEntered { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Node.Name}");
        // Runs after the entry is written, so whatever the callback sets off is logged behind it.
        WhenEntered?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Stays++;

    /// <summary>
    /// The separate text makes a collider that is already gone show up in an assertion instead of
    /// failing here.
    /// </summary>
    public void OnTriggerExit(Collider other) => Heard.Add(other == null ? "exit of a dead one" : $"exit {other.Node.Name}");

    public void OnCollisionEnter(Collision collision) => Impacts.Add(collision);

    public void OnCollisionExit(Collision collision) => Heard.Add($"left {collision.Other.Node.Name}");
}
