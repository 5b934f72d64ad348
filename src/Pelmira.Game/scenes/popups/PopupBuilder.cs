using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the popup manager and the panels that belong to no room or side goal.</summary>
public static class PopupBuilder
{
    /// <summary>How far above a window's foot its answer buttons stand.</summary>
    public const float AnswerRow = 112;

    public static void Build(SceneObject layer)
    {
        var popups = new SceneObject(nameof(PopupController)).Add(new PopupController { m_PopupBackPanel = layer.AddBackPanel() });
        MessagePanels.Build(layer, popups);
        LanguagePanel.Build(layer, popups);
        OpeningPanel.Build(layer, popups);
        TipPanels.Build(layer, popups);
        OrbDetailPanel.Build(layer, popups);
        PresentDetailPanel.Build(layer, popups);
        RebirthPanel.Build(layer, popups);
        OfferPanels.Build(layer, popups);
        FlowerDetailPanel.Build(layer, popups);
        StatusPanel.Build(layer, popups);
        CreditsPanel.Build(layer, popups);
    }

    extension(Button button)
    {
        public Button AnswersOk() => button.OnClick<PopupButton>(handler => handler.OnClickOk);

        public Button AnswersCancel() => button.OnClick<PopupButton>(handler => handler.OnClickCancel);

        /// <summary>Stands the button in the row at its window's foot.</summary>
        public Button InAnswerRow(float x = 0) => button.Pin(Side.Bottom, x, AnswerRow);
    }

    extension(SceneObject window)
    {
        public Button AddOkButton(int textId = TextId.Ok, float x = 0, ButtonLook? look = null) =>
            window.AddTextButton("Ok", look ?? ButtonLook.Green, textId, 340).InAnswerRow(x).AnswersOk();

        public Button AddCancelButton(int textId, float x) =>
            window.AddTextButton("Cancel", ButtonLook.Plum, textId, 340).InAnswerRow(x).AnswersCancel();

        /// <summary>An icon on a warm glow.</summary>
        public Sprite AddPrize(string icon, float size, float x, float y)
        {
            window.AddRays(size * 1.7f, Theme.Gold).At(x, y);
            return window.AddIcon(icon, size).At(x, y);
        }
    }
}
