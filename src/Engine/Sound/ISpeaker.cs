namespace Tarnoly.Engine;

/// <summary>Where sound goes. A world without this plug-in is silent and decodes nothing.</summary>
public interface ISpeaker
{
    void Play(Voice voice);
}
