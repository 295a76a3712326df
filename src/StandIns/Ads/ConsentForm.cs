/*
 * Asks the player a yes-or-no question and passes the answer to a callback. Open has the canvas
 * build the form, then ties each button to the local Answer, which takes the form down and reports
 * true for Accept or false for Decline.
 */
using Velmora.Content;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;

namespace Velmora.StandIns;

/// <summary>The question about personalised ads and usage analytics. Only an answer closes it.</summary>
public sealed class ConsentForm : Component
{
    private const string Question =
        "May Velmora personalise its ads and collect usage analytics? You can play either way.";
    private const string Note = "The ads are simulated, and the analytics stay on this computer.";

    public required Button Accept { get; init; }
    public required Button Decline { get; init; }

    internal static void Open(Action<bool> answered)
    {
        var form = StandInCanvas.Show("Consent form", SortingOrders.StandIns, Build);
        form.Accept.Clicked += () => Answer(true);
        form.Decline.Clicked += () => Answer(false);

        void Answer(bool accepted)
        {
            // The form is made inactive and destroyed before the callback runs, so whatever the
            // callback opens does not find it still active.
            form.Owner.Active = false;
            form.Owner.Destroy();
            answered(accepted);
        }
    }

    private static ConsentForm Build(UiObject screen)
    {
        screen.AddCover(Palette.Dimmer);
        var body = screen.AddPopupFrame("YOUR PRIVACY", 840, 720, closable: false).Body;
        var card = body.AddCard(0, 90, 820, 520);
        card.AddIcon(Icons.Lock, 0, 165, 140);
        card.AddLabel(Question, 0, -15, 50, 740).Plain().Wrapped(200);
        card.AddLabel(Note, 0, -175, 36, 640).Plain(Palette.Steel).Wrapped(100);
        // Both buttons are required, so the form cannot be constructed without them, and Open can
        // subscribe to them as soon as Show returns.
        return screen.Add(
            new ConsentForm
            {
                Decline = body.AddButton(Hue.Blue, -212, -275, 390).Captioned("Decline"),
                Accept = body.AddButton(Hue.Green, 212, -275, 390).Captioned("Accept"),
            }
        );
    }
}
