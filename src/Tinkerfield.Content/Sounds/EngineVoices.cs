namespace Tinkerfield.Content.Sounds;

/// <summary>The motors that vehicles can be given, as the voice of an <see cref="EngineSound"/>.</summary>
public static class EngineVoices
{
    public static EngineVoice Car => new(Clips.CarIdle, Clips.CarStrain, Clips.ReverseWhine, TopPitch: 3.6f);

    public static EngineVoice Bike => new(Clips.BikeIdle, Clips.BikeStrain, Clips.ReverseWhine, TopPitch: 3.4f);

    public static EngineVoice Diesel => new(Clips.DieselIdle, Clips.DieselStrain, Clips.ReverseWhine, TopPitch: 2.8f);

    public static EngineVoice Electric =>
        new(Clips.ElectricIdle, Clips.ElectricStrain, Clips.ReverseWhine, TopPitch: 4);
}
