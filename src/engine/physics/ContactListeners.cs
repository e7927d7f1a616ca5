namespace Bunting.Engine.Physics;

// Contacts are told after the step to the components beside a collider and to those beside its body, on both sides.

/// <summary>Hears an overlap with or of a trigger begin.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of an overlap with or of a trigger at each later step.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears an overlap with or of a trigger end, also because one side was disabled.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears a touch between solid colliders begin.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Hears of a touch between solid colliders at each later step.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Hears a touch between solid colliders end, also because one side was disabled.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
