namespace Bunting.Tools.Content;

/// <summary>A MIDI key, struck with a force from 1 to 127. Times are in seconds.</summary>
readonly record struct Note(int Key, double Start, double Length, int Force);
