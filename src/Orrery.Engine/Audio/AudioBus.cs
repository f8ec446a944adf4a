namespace Orrery.Engine.Audio;

/// <summary>The three kinds of sound that have a volume of their own.</summary>
public enum AudioBus
{
    Music,
    Effects,
    Interface,
}
