namespace Stories.Childrens.Field.CarRacing;

/// <summary>Ramps the wheel motors towards the wanted speed, lets them roll free, or holds them still.</summary>
public sealed class Motor
{
    readonly float maxTorque;
    readonly float motorStrength;
    readonly List<WheelJoint> wheels;
    float currentSpeed;
    float targetSpeed;
    bool gas;
    bool braking;
    bool useMotor;
    MoveDirection currentDirection = MoveDirection.None;

    public Motor(List<WheelJoint> newWheels, MotorData data)
    {
        wheels = newWheels;
        maxTorque = data.MaxTorque;
        motorStrength = data.MotorStrength;
        wheels.ForEach(wheel => wheel.MaxMotorTorque = maxTorque);
    }

    public void Gas(MoveDirection direction)
    {
        (gas, braking) = (true, false);
        if (direction != currentDirection)
        {
            currentDirection = direction;
            targetSpeed = maxTorque * (int)direction;
        }
        useMotor = true;
    }

    public void Release() => (gas, useMotor) = (false, false);

    public void Break()
    {
        (gas, braking, useMotor, currentSpeed) = (false, true, true, 0);
        UpdateWheelsMotors();
    }

    /// <summary>One physics step.</summary>
    public void Update()
    {
        if (gas)
            currentSpeed = Mathx.Lerp(currentSpeed, targetSpeed, Mathx.Clamp01(Clock.DeltaTime * motorStrength));
        else if (!braking)
            SetSpeedByTorque();
        UpdateWheelsMotors();
    }

    public void UpdateWheelsMotors()
    {
        foreach (var wheel in wheels)
            (wheel.MotorSpeed, wheel.MaxMotorTorque, wheel.UseMotor) = (currentSpeed, maxTorque, useMotor);
    }

    /// <summary>A rolling car keeps the speed of its wheels, so that the next press ramps on from there.</summary>
    public void SetSpeedByTorque()
    {
        var turning = wheels.Select(wheel => wheel.ConnectedBody).OfType<Body>().ToList();
        if (turning.Count > 0)
            currentSpeed = turning.Average(body => body.AngularVelocity);
    }
}
