namespace Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

/// <summary>What a seagull is doing, whatever its beak does.</summary>
public enum SeagullState { Fly, Idle, NosediveFly }

/// <summary>The animations of the flying skeleton.</summary>
public enum SeagullInFlySate { FlyOpenBeak, FlyCloseBeak, NosediveOpenBeak, NosediveCloseBeak }

/// <summary>The animations of the resting skeleton.</summary>
public enum SeagullInIdleSate { IdleOpenBeak, IdleCloseBeak }
