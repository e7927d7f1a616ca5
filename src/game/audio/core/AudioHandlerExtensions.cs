/*
 * Lets requests and callers name a group by StreamGroup: the cast to int selects the index-based
 * method, so enum order must match the groups.
 */
namespace QRV.Audio;

/// <summary>Lets requests name their group by <see cref="StreamGroup"/>.</summary>
public static class AudioHandlerExtensions
{
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group) => handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group) => handler.Group(group);

    public static AudioStreamContainer Container(this StreamGroup type) => AudioController.GetGroup(type);
}
