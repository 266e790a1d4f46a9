/*
 * Ties the sliders of the options to sound, camera and interface. Each handler applies a move at
 * once, and FillSliders goes the other way, so a factor changed in one must be changed in the
 * other. The three volumes and the transparency reach GameVariables only through CommitSliders,
 * which OnOK calls before it stores the settings.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class OptionsMenuHandler
{
    /// <summary>What a slider holds, as a multiple of its setting.</summary>
    private const float Percent = 100, PerMille = 1000;

    public Slider musicSlider = null!, SFXslider = null!, UIslider = null!;
    public Slider UITransparencySlider = null!, ControllerUIScaleSlider = null!;
    public Slider CameraScrollSpeedSlider = null!, CameraSnapSpeedSlider = null!, CameraZoomSpeedSlider = null!;
    public Slider CameraFrictionSlider = null!, TouchNearHitRadiusSlider = null!, underFingerCameraScaleSlider = null!;

    private static TouchController Touch => TouchController.Instance;

    public void MusicOnValueChanged() => SoundPlayer.SetVolume(SoundGroup.Music, musicSlider.Value / Percent);

    /// <summary>
    /// The volume is set before the sample plays, so that the player hears the new level.
    /// </summary>
    public void SFXOnValueChanged()
    {
        SoundPlayer.SetVolume(SoundGroup.Effects, SFXslider.Value / Percent);
        SoundManager.instance.PlaySimpleSFX(SoundManager.instance.defaultImpactSound);
    }

    public void UIOnValueChanged()
    {
        SoundPlayer.SetVolume(SoundGroup.Interface, UIslider.Value / Percent);
        SoundManager.instance.PlayButtonSound();
    }

    public void UITransparencyOnValueChanged() => UpdateUITransparency((int)UITransparencySlider.Value);

    /// <summary>
    /// Despite the name, a higher number is more opaque: 100 gives 1 and 0 makes the group
    /// invisible. Percent is a float, so 80 gives 0.8 and not an integer division's 0.
    /// </summary>
    public void UpdateUITransparency(int newVal) => mainGroup.Opacity = newVal / Percent;

    public void ConrtollerUIScaleOnValueChanged() => UpdateControllerUIScale(TwoDecimals(ControllerUIScaleSlider));

    public void UpdateControllerUIScale(float newVal) => UIScaler.instance.ChangeUIScale(newVal);

    /// <summary>
    /// A slider at 10 sets 0.1 in both places: Touch moves the camera by its copy, while
    /// SaveStoredSettings stores the one in GameVariables.
    /// </summary>
    public void OnScrollSpeedChanged() =>
        Touch.cameraSpeed = GameVariables.cameraScrollSpeed = CameraScrollSpeedSlider.Value / Percent;

    public void OnSnapSpeedChanged() =>
        Touch.cameraSnapSpeed = GameVariables.cameraSnapSpeed = CameraSnapSpeedSlider.Value;

    /// <summary>
    /// The factor is a thousand here, so a slider at 10 means 0.01.
    /// </summary>
    public void OnZoomSpeedChanged() =>
        Touch.zoomSpeed = GameVariables.cameraZoomSpeed = CameraZoomSpeedSlider.Value / PerMille;

    /// <summary>
    /// Friction, like the hit radius below, has no copy in GameVariables; SaveStoredSettings reads
    /// it from the TouchController.
    /// </summary>
    public void OnFrictionChanged() => Touch.cameraFriction = TwoDecimals(CameraFrictionSlider);

    public void OnTouchNearHitRadiusChanged() => Touch.nearHitRadius = TwoDecimals(TouchNearHitRadiusSlider);

    public void OnUnderFingerCameraScaleChanged()
    {
        GameVariables.underFingerCameraScale = TwoDecimals(underFingerCameraScaleSlider);
        UnderFingerPanelController.instance.SetScale(GameVariables.underFingerCameraScale);
    }

    /// <summary>
    /// A tie goes to the even digit: 0.125 becomes 0.12 and 0.375 becomes 0.38.
    /// </summary>
    private static float TwoDecimals(Slider slider) => MathF.Round(slider.Value, 2, MidpointRounding.ToEven);

    // Silently: the values are in force already, and the volume sliders would play their samples.
    private void FillSliders()
    {
        // Volumes and transparency are kept on the sliders' own scale of 0 to 100, so they need no
        // factor.
        SFXslider.SetSilently(GameVariables.SFXVolume);
        musicSlider.SetSilently(GameVariables.musicVolume);
        UIslider.SetSilently(GameVariables.UIVolume);
        UITransparencySlider.SetSilently(GameVariables.UItransparency);
        ControllerUIScaleSlider.SetSilently(GameVariables.ControllerUIScale);
        CameraScrollSpeedSlider.SetSilently(GameVariables.cameraScrollSpeed * Percent);
        CameraSnapSpeedSlider.SetSilently(GameVariables.cameraSnapSpeed);
        CameraZoomSpeedSlider.SetSilently(GameVariables.cameraZoomSpeed * PerMille);
        CameraFrictionSlider.SetSilently(Touch.cameraFriction);
        TouchNearHitRadiusSlider.SetSilently(Touch.nearHitRadius);
        underFingerCameraScaleSlider.SetSilently(GameVariables.underFingerCameraScale);
    }

    // The other sliders write their settings as they move.
    private void CommitSliders()
    {
        // The casts drop fractions: a slider at 79.6 is stored as 79, though the sound plays at
        // 0.796 until the settings are next loaded.
        GameVariables.musicVolume = (int)musicSlider.Value;
        GameVariables.SFXVolume = (int)SFXslider.Value;
        GameVariables.UIVolume = (int)UIslider.Value;
        GameVariables.UItransparency = (int)UITransparencySlider.Value;
    }
}
