namespace Game.Scripts.Additions.ScriptableObjects;

/// <summary>A record that is found by its number.</summary>
public interface IIDable
{
    int ID { get; set; }
}
