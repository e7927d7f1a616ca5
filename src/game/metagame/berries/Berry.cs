/*
 * Marks an object as a berry of one kind, by which Bush chooses the berries to show.
 */
namespace Stories.Childrens.Field.Berries;

/// <summary>One berry of one kind.</summary>
public class Berry : Component
{
    public BerriesType type;

    public BerriesType Type => type;

    public static Sprite PictureOf(BerriesType kind) => $"cast/berries#{kind}";

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
