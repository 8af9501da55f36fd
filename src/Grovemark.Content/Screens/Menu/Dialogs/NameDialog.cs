/*
 * Assembles the dialog for choosing a name and returns its controller, with the dialog still
 * hidden. Each way the name can be refused has its own paragraph, prepared here and handed over by
 * result, so the controller can pick the text that fits an answer.
 */
using static Grovemark.Game.Backend.Gateway.BackendManager;

namespace Grovemark.Content.Screens.Menu.Dialogs;

/// <summary>The field in which the player chooses a name.</summary>
public static class NameDialog
{
    public static UsernameSettingDialogController Build()
    {
        // The explanation and the failure texts are children of one box of 760 by 80, so they
        // share the same place and are meant to take turns.
        var explanation = new Paragraph("NicknameText");
        Dictionary<SetUserNameResult, Paragraph> failures = new()
        {
            [SetUserNameResult.FAILED] = new Paragraph("NicknameFailedText"),
            [SetUserNameResult.TAKEN] = new Paragraph("NicknameTakenText"),
            [SetUserNameResult.TOO_SHORT] = new Paragraph("TooShortText"),
            [SetUserNameResult.TOO_LONG] = new Paragraph("TooLongText"),
            [SetUserNameResult.INVALID_CHARACTERS] = new Paragraph("InvalidCharsText"),
        };
        // The red tells a refusal apart from the explanation, which keeps its own colour.
        foreach (var failure in failures.Values)
        {
            failure.Color = KorvalenConfiguration.GetInstance().TextRedLight;
        }

        var dialog = new Dialog("NicknameTitle")
        {
            Name = "Nickname",
            ActiveSelf = false,
            Body =
            [
                new Row
                {
                    Spacing = 24,
                    Children = [new Image(Icons.Profile, 96), new InputBox { MaxLength = 24 }.As(out var input)],
                },
                new Widget { Size = new Vector2(760, 80), Children = [explanation, .. failures.Values] },
            ],
            Buttons = [new ActionButton("SetNickname", ButtonStyle.Main, Icons.Check) { Flex = 1 }.As(out var set)],
        };
        // The failures are copied into a new dictionary because a dictionary of paragraphs can't
        // be passed as one of scene objects. The keys and the paragraphs stay the same.
        var controller = dialog.Add(new UsernameSettingDialogController
        {
            NicknameInput = input,
            TextObject = explanation,
            FailureObjects = failures.ToDictionary(pair => pair.Key, SceneObject (pair) => pair.Value),
        });
        set.Clicked += controller.Set;
        // Submitting the field does the same as the button. The submitted value is ignored here,
        // as the controller has the input itself.
        input.Submitted += _ => controller.Set();
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }
}
