namespace Tinkerfield.Game.Serialisation;

/// <summary>An object that wants to know when the stream it came from has been read completely.</summary>
public interface IDeserialized
{
    void Deserialized();
}
