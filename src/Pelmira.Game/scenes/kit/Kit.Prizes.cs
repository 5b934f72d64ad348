using Pelmira.Game.Screens;

namespace Pelmira.Game.Scenes;

// Prices, wallets and the showing of what has been won.
public static partial class Kit
{
    private const float CurrencyGap = 4;

    extension(Button button)
    {
        /// <summary>A price on the button's face, under a caption if one is given. Returns the price's label.</summary>
        public Label AddPrice(ButtonLook look, string currency, int? captionId = null)
        {
            if (captionId is { } caption)
            {
                button.Object.AddLine("Caption", look.Text.Sized(26), 14, 14, 27, 34).Showing(caption);
            }

            return button.Object.Add(new PriceFace(look, currency) { Lift = captionId is null ? FaceLift : -12 }).Price;
        }
    }

    /// <summary>Centres a price and its currency as one, at a height. A word such as "Free" stands without the currency.</summary>
    internal static void CentrePrice(Label price, Sprite currency, float y)
    {
        bool isAmount = price.Object.IsActive && price.Text is [>= '0' and <= '9', ..];
        currency.Object.SetActive(isAmount);
        price.At(isAmount ? currency.Size.X / 2 : 0, y);
        if (isAmount)
        {
            currency.At(-price.TextSize.X / 2 - CurrencyGap, y);
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>A counter that keeps its distance from a side or corner. Returns its label.</summary>
        public Label AddCounter(string name, string icon, float width, Vector2 side, float x, float y)
        {
            Label value = parent.AddCounter(name, icon, width, 0, 0);
            value.Object.Parent!.Add(Anchor.At(side, new Vector2(x, y)));
            return value;
        }

        /// <summary>A clear glow that flares up and fades when the returned tween is replayed.</summary>
        public AlphaTween AddFlare(float size, float x, float y) => parent.AddIcon("ui_glow", size).At(x, y).Object.Fading(0.8f, held: 0.2f);

        /// <summary>A clear banner for a prize's picture and name, under a heading.</summary>
        public PrizeBanner AddPrizeBanner(string name, int headingId)
        {
            SceneObject banner = parent.AddImage("ui_card_gold", 720, 170).Named(name).Hidden().Opening().Object;
            banner.AddRays(400, Theme.Cream).At(-250, 20);
            Sprite icon = banner.AddIcon("", 210).At(-250, 20);
            banner.AddCaption(headingId, TextStyle.Heading.Sized(34).In(Theme.RoseInk), 460, 48).At(100, 38);
            Label title = banner.AddLabel("Name", TextStyle.Heading.Sized(48), 460, 66).At(100, -20);
            banner.Fading(2.4f, held: 0.8f).Finished += () => banner.SetActive(false);
            return banner.Add(new PrizeBanner { Icon = icon, Name = title });
        }

        /// <summary>Adds a tween that keeps the object solid for a share of its time and then fades it. It starts out clear.</summary>
        public AlphaTween Fading(float seconds, float held)
        {
            var fade = parent.Add(new AlphaTween { From = 1, To = 0, Duration = seconds, Curve = time => MathF.Max(time - held, 0) / (1 - held) });
            fade.Factor = 1;
            return fade;
        }
    }
}
