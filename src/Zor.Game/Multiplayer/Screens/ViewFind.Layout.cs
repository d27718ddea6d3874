namespace Zor.Game.Multiplayer.Screens;

public sealed partial class ViewFind
{
    private const float KeyHeight = 176;

    private readonly TextField inputCode;
    private readonly Pulse joinPulse = new(0.04f);

    public ViewFind() => Add(new ScreenFrame("Room/JOIN_TITLE", OnBack)
    {
        Body = { Justify = 0.4f, Gap = 48 },
        Children =
        [
            new Panel
            {
                Gap = 36,
                Children =
                [
                    new Row { Children = [new Medallion(Icon.Key, Theme.Sun, 130), new Label("Room/JOIN_HINT", Theme.Heading)] },
                    inputCode = new TextField("Code", textSize: 124)
                    {
                        MaxLength = CodeLength,
                        Accepts = char.IsAsciiDigit,
                        Submitted = _ => OnJoin(),
                    },
                    new Grid(3)
                    {
                        Children =
                        [
                            .. "123456789".Select(DigitKey),
                            new Element(),
                            DigitKey('0'),
                            new GlossyButton("Erase", Erase)
                            {
                                Height = KeyHeight,
                                Tone = Theme.Coral,
                                Sound = SFX.TAP_BUTTON_SMALL,
                                Children = [new Symbol(Icon.Backspace, Color.White, 100, Theme.Coral.Deep(0.8f))],
                            },
                        ],
                    },
                ],
            },
            new FatButton("Join", "Room/JOIN", Icon.Door, OnJoin, 190) { Margin = Insets.Of(170, 0), With = [joinPulse] },
        ],
    });

    private Element DigitKey(char digit) => new GlossyButton($"Key{digit}", () => Type(digit))
    {
        Height = KeyHeight,
        Tone = Theme.Ocean,
        Sound = SFX.TAP_BUTTON_SMALL,
        Children = [new Label(style: Theme.LetteringOn(Theme.Ocean, 96)) { Text = $"{digit}" }],
    };
}
