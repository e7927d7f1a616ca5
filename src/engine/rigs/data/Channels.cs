namespace Bunting.Engine.Rigs;

/// <summary>The layout of a pose: one flat array holding a few numbers for each bone, then a few for each slot.</summary>
static class Channels
{
    public const int X = 0, Y = 1, Turn = 2, ScaleX = 3, ScaleY = 4;
    public const int Alpha = 0, Order = 1, Bend = 2;

    const int PerBone = 5, PerSlot = 3;

    public static int OfBone(int bone) => bone * PerBone;

    public static int OfSlot(int boneCount, int slot) => boneCount * PerBone + slot * PerSlot;

    public static float[] Setup(int boneCount, int slotCount)
    {
        var pose = new float[OfSlot(boneCount, slotCount)];
        for (int bone = 0; bone < boneCount; bone++)
            pose[OfBone(bone) + ScaleX] = pose[OfBone(bone) + ScaleY] = 1;
        for (int slot = 0; slot < slotCount; slot++)
            pose[OfSlot(boneCount, slot) + Alpha] = pose[OfSlot(boneCount, slot) + Bend] = 1;
        return pose;
    }
}
