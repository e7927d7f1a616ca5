namespace Stories.Childrens.Boat.FlagDesign.Flag;

/// <summary>
/// Keeps the child's last choice of each kind in the settings, and dresses the hoisted flag in it once it is switched on.
/// A kind never chosen reads as the first choice.
/// </summary>
public sealed class FlagLoader : Component
{
    public const string staticName = "FlagDesign";

    public required FlagRigController flagRig;

    public static void Save(ItemType name, int index) => Prefs.SetInt(staticName + name, index);

    public static int Load(ItemType name) => Prefs.GetInt(staticName + name);

    public void LoadSprites() => flagRig.GetLoadIndex(Load(ItemType.Flag), Load(ItemType.Color), Load(ItemType.Image));

    protected override void Start() => LoadSprites();
}
