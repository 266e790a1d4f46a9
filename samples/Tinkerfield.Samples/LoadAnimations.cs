namespace Tinkerfield.Samples;

/// <summary>
/// Gives its animation every clip under "Animations/" and its object's name, each under the part of its name after
/// the last "@", and plays them all.
/// </summary>
public sealed class LoadAnimations : Behaviour
{
    private const string Folder = "Animations/";

    protected override void OnCreated()
    {
        var animation = Owner.GetOrAdd<LegacyAnimation>();
        var path = $"{Folder}{Owner.Name}/";
        var clips = Assets.All<LegacyClip>().Where(clip => clip.Name.StartsWith(path, StringComparison.Ordinal));
        foreach (var clip in clips)
            animation.AddClip(clip, StateName(clip.Name[path.Length..]));
        foreach (var state in animation.States)
            state.Enabled = true;
    }

    private static string StateName(string clipName) => clipName[(clipName.LastIndexOf('@') + 1)..];
}
