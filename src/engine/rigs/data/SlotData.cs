namespace Bunting.Engine.Rigs;

/// <summary>A place in the drawing order, on a bone: a limb, or one of several named pictures at a time.</summary>
sealed record SlotData(string Name, int Bone, string? Setup, Dictionary<string, Attachment> Attachments, Limb? Limb = null);
