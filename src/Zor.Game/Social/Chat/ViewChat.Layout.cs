/*
 * Lays out the chat screen and wires its controls to the handlers in the other half of the class.
 * From top to bottom it has the header, the conversation, the input row and the catalogue, with
 * the tutorial's spotlight as a separate child beside the page.
 */
namespace Zor.Game.Social.Chat;

public sealed partial class ViewChat
{
    private const float InputHeight = 148;

    private readonly UserRow header;
    private readonly Ui_Chat ui_Chat;
    private readonly Ui_ChatTab ui_ChatTab;
    /// <summary>
    /// A button that looks like a text field: a press toggles the catalogue, and nothing is typed.
    /// </summary>
    private readonly CardButton inputLine;
    /// <summary>
    /// Stage sets its key, either to the staged phrase or to the prompt.
    /// </summary>
    private readonly Label txtChatInput;
    private readonly RoundButton sendButton;
    /// <summary>
    /// A missed press calls FinishTutorial, which acts only at the send step; the earlier steps
    /// stay as they are.
    /// </summary>
    private readonly Spotlight overlay;

    /// <summary>
    /// The fields are assigned while the tree is being built, in the order written. OnBack is
    /// handed over before ui_Chat exists, so no handler may run until the constructor is done.
    /// </summary>
    public ViewChat() => Children =
    [
        new Backdrop(),
        new Page
        {
            Children =
            [
                new Column
                {
                    With = [new Entrance()],
                    Children =
                    [
                        new Row { Children = [RoundButton.Back(OnBack), header = new UserRow { Grow = 1 }] },
                        ui_Chat = new Ui_Chat { Grow = 1 },
                        new Row
                        {
                            Gap = 16,
                            Children =
                            [
                                new RoundButton("Stickers", Icon.Sticker, OnClickButtonTicker, InputHeight) { Tone = Theme.Candy },
                                inputLine = new CardButton("Phrases", OnClickButtonInputChat)
                                {
                                    Grow = 1,
                                    Height = InputHeight,
                                    Children =
                                    [
                                        new Row
                                        {
                                            Children =
                                            [
                                                new Symbol(Icon.Chat, Theme.Ocean),
                                                txtChatInput = new Label(style: Theme.Body) { Grow = 1 },
                                            ],
                                        },
                                    ],
                                },
                                sendButton = new RoundButton("Send", Icon.Send, OnSend, InputHeight) { Tone = Theme.Mint },
                            ],
                        },
                        ui_ChatTab = new Ui_ChatTab(OnChosen) { Height = 720 },
                    ],
                },
            ],
        },
        overlay = new Spotlight { Missed = FinishTutorial },
    ];
}
