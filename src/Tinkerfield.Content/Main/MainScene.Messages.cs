/*
 * Builds the number entry window, the message dialog and the status line. AddMessages puts both
 * windows in the scene's front layer, still hidden, and gives their root objects to the
 * GameManager. Each window method attaches the component that runs its window and hands it the
 * buttons and texts to work with.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddMessages(SceneParts scene)
    {
        var game = scene.Manager<GameManager>();
        scene.Front.Holding(NumberWindow().Keep(out var numberWindow), DialogWindow().Keep(out var dialogWindow));
        game.textEntryBox = numberWindow.Owner;
        game.dialogBox = dialogWindow.Owner;

        // The assignment inside the call gives the manager the same label that the banner holds,
        // so text set through the manager shows on screen.
        scene.Hud.Banner.Holding(scene.Manager<StatusAreaText>().statusAreaTextBox =
            Label().Named("Status Line").FontSize(24).Bold().Centred().Shadowed());
    }

    private static Widget DialogWindow()
    {
        // Keep passes each nested widget out of the expression, so that the DialogBox added below
        // can be given them once the window's object exists.
        var window = Modal("Dialog", 480,
            Picture(Sprite.Square).Named("Picture").Height(140).Hidden().Keep(out var picture),
            Scroll(Row(
                Icon("help").Size(44).Keep(out var icon),
                Label().Named("Message").Centred().Grow().Keep(out var message)).Gap(16).Padding(8)),
            Buttons(
                Button("DialogBox/Cancel").Key(Key.Escape).Keep(out var cancel),
                Button("DialogBox/Yes").Go().Key(Key.Enter).Keep(out var yes),
                Button("DialogBox/OK").Go().Key(Key.Enter).Keep(out var ok))).Hidden();

        var dialog = window.Owner.Add<DialogBox>();
        (dialog.btnOK, dialog.btnYes, dialog.btnCancel) = (ok, yes, cancel);
        (dialog.dialogTextBox, dialog.customSpriteHolder) = (message, picture);
        (dialog.helpIcon, dialog.helpIconSprite) = (icon, Icons.Get("help"));
        // Squeezes the requested sizes into a narrow range above 13: a size of 40 is drawn at 19,
        // and one of 100 at 28.
        dialog.drawnFontSize = size => 13 + size * 0.15f;
        // The dialog is told through this hook when its window has been hidden.
        return window.OnHidden(dialog.OnTransitionEnd);
    }

    private static Widget NumberWindow()
    {
        var window = Modal("Number Entry", 340,
            Title().Centred().Keep(out var title),
            TextField("NumberEntry/Value", TextKind.Decimal),
            Buttons(
                Button("DialogBox/Cancel").Key(Key.Escape).Keep(out var cancel),
                Button("DialogBox/OK").Go().Key(Key.Enter).Keep(out var ok))).Hidden();

        // The title doubles as the box's text, so the prompt is written where the heading stands.
        return window.With<TextEntryBox>(box => (box.dialogTextBox, box.btnOK, box.btnCancel) = (title, ok, cancel));
    }
}
