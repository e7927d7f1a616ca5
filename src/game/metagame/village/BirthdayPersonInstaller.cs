namespace Map;

/// <summary>Makes the picked child the birthday child and begins a new birthday.</summary>
public sealed class BirthdayPersonInstaller : Component
{
    BirthdayFamily family = null!;
    MapDictorManager narrator = null!;
    DataContainer data = null!;

    /// <summary>The narrator has said the child's name.</summary>
    public event Action? OnPersonInstalled;

    /// <summary>The child picked on this visit, if any yet.</summary>
    public Names? Chosen { get; private set; }

    [Quack]
    public void Construct(BirthdayFamily family, MapDictorManager narrator, DataContainer data) =>
        (this.family, this.narrator, this.data) = (family, narrator, data);

    public void SetBirthdayPerson(Names name)
    {
        Chosen = family.BirthdayPerson = name;
        data.ResetGameCycleData();
        narrator.PlayNameOfCharacter(name, () => OnPersonInstalled?.Invoke());
    }

    protected override void OnEnable() => CharacterInHouse.OnClick += SetBirthdayPerson;

    protected override void OnDisable() => CharacterInHouse.OnClick -= SetBirthdayPerson;
}
