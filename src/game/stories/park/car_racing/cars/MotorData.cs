namespace Stories.Childrens.Field.CarRacing;

/// <summary>The ranges from which each car draws its motor. Torque is also the top wheel speed, in degrees a second.</summary>
public sealed class MotorData
{
    public float maxTorque;
    public float minTorque;
    public float maxMotorStrength;
    public float minMotorStrength;

    public float MaxTorque => Rng.Range(minTorque, maxTorque);

    /// <summary>How quickly the wheels come up to speed: the share of the gap closed in a second.</summary>
    public float MotorStrength => Rng.Range(minMotorStrength, maxMotorStrength);
}
