namespace QRV;

/// <summary>The game's audio groups; a value is the group's index in the project settings.</summary>
public enum StreamGroup
{
    FX = 0,
    VOICE = 1,
    MUSIC = 2,
    Ambient = 3,
}
