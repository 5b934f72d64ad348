/*
 * Draws two windows of cards through `RecordsController`, which passes in the layer and gets the
 * finished window back. Each shows the player's card first, then a card for each achievement, or
 * for each leaderboard that has an id, with its state asked from the caller's function. The number
 * of an enum value selects the card's place, picture and texts, so renumbering an enum means
 * changing pictures and texts as well.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Services;
using Pelmira.Game.Tables;
using static Pelmira.Game.Services.AchievementController;

namespace Pelmira.Game.Scenes;

/// <summary>The achievements and the leaderboards in the game's look, for a games service that has no views of its own.</summary>
public static class RecordViews
{
    private const float CardWidth = 790;
    private const float CardHeight = 156;
    private const float RowPitch = 168;

    /// <param name="isUnlocked">By the service's id.</param>
    public static void ShowAchievements(GamesUser user, Func<string, bool> isUnlocked) => RecordsController.Instance.Open(layer =>
    {
        ACHIEVEMENT[] all = Enum.GetValues<ACHIEVEMENT>();
        // The state is asked once for each type and kept, so the headline's count and the cards
        // agree. Every achievement is expected to have an id.
        ACHIEVEMENT[] earned = [.. all.Where(type => isUnlocked(IdOf(type)!))];
        // Four rows give eight places: the player's card and achievements with values 0 to 6. A
        // value of 7 would land below the last row.
        SceneObject window = AddWindow(layer, "AchievementsView", TextId.MenuAchievements, rows: 4);
        AddPlayer(window, user, rows: 4).Showing(TextId.AchievementsEarned, earned.Length, all.Length);
        foreach (ACHIEVEMENT type in all)
        {
            bool has = earned.Contains(type);
            // Place 0 is the player's, hence the + 1. With 4 rows, place 3 falls in column 3 % 2 =
            // 1 and row 3 / 2 = 1, so x = 0.5 * 802 = 401 and y = (1.5 - 1) * 168 - 22 = 62.
            SceneObject card = AddCard(window, $"{type}", has ? "ui_card_gold" : "ui_card_dim", place: (int)type + 1, rows: 4);
            AddEmblem(card, $"achievement_{(int)type}", has);
            card.AddLine("Name", TextStyle.Heading.Left, 166, 110, 28, 48).Showing(AchievementName(type));
            card.AddLine("Goal", TextStyle.Note.Sized(30).Left, 166, 110, -22, 48).Showing(AchievementGoal(type));
            card.AddIcon(has ? "icon_check" : "icon_lock", 72).Pin(Side.Right, -64, 4);
        }

        return window;
    });

    /// <param name="bestScore">By the service's id.</param>
    public static void ShowLeaderboards(GamesUser user, Func<string, long?> bestScore) => RecordsController.Instance.Open(layer =>
    {
        SceneObject window = AddWindow(layer, "LeaderboardsView", TextId.MenuLeaderboards, rows: 3);
        AddPlayer(window, user, rows: 3).Showing(TextId.BestScores);
        // A board without an id is left out, but the others keep their places, so its place in the
        // grid stays empty.
        foreach (LEADER_BOARD type in Enum.GetValues<LEADER_BOARD>().Where(type => IdOf(type) is not null))
        {
            // Null means no score; a score of 0 still counts as one and shows as 0 on a lit card.
            long? best = bestScore(IdOf(type)!);
            SceneObject card = AddCard(window, $"{type}", best is null ? "ui_card_dim" : "ui_card", place: (int)type + 1, rows: 3);
            AddEmblem(card, $"leaderboard_{(int)type}", best is not null);
            TextStyle style = best is null ? TextStyle.Note.Sized(34) : TextStyle.Heading.Sized(52).In(Theme.GoldInk);
            card.AddLine("Score", style.Left, 166, 30, -20, 62).Text = best?.ToString("n0", NumberText.Format) ?? GlobalText.Text[TextId.NoScore];
            card.AddLine("Name", TextStyle.Heading.Sized(32).Left, 166, 30, 34, 44).Showing(LeaderboardName(type));
        }

        return window;
    });

    /// <summary>
    /// Two cards, the gap of 12 between them and 52 at each side make a width of 1696; four rows
    /// make 4 * 168 + 136 = 808.
    /// </summary>
    private static SceneObject AddWindow(SceneObject layer, string name, int title, int rows)
    {
        SceneObject window = layer.AddWindow(name, 2 * CardWidth + 116, rows * RowPitch + 136, page: false);
        window.AddTitle().Showing(title);
        window.AddCloseButton().OnClick(() =>
        {
            SoundController.Instance.PlaySound(SoundController.SOUND.CLICK);
            RecordsController.Instance.Close();
        });
        return window;
    }

    /// <summary>Cards fill two columns, row by row.</summary>
    private static SceneObject AddCard(SceneObject window, string name, string picture, int place, int rows) =>
        window.AddImage(picture, CardWidth, CardHeight).Named(name)
            .At((place % 2 - 0.5f) * (CardWidth + 12), ((rows - 1) / 2f - place / 2) * RowPitch - 22).Object;

    private static void AddEmblem(SceneObject card, string picture, bool lit) =>
        card.AddIcon(picture, 124).Pin(Side.Left, 88, 4).Alpha = lit ? 1 : 0.45f;

    /// <summary>The first card. Returns its headline.</summary>
    private static Label AddPlayer(SceneObject window, GamesUser user, int rows)
    {
        SceneObject card = AddCard(window, "Player", "ui_well", place: 0, rows);
        card.AddIcon(user.Picture, 124).Pin(Side.Left, 88, 0);
        Label headline = card.AddLine("Headline", TextStyle.Light.Sized(40).In(Theme.Gold).Left, 166, 30, 24, 54);
        card.AddLine("Name", TextStyle.Light.Sized(28).In(Theme.Lilac).Left, 166, 30, -28, 40).Text = user.Name;
        return headline;
    }

    /// <summary>
    /// The names must lie in the text table in the enum's order, so value 2 reads
    /// `AchievementBossClear` + 2.
    /// </summary>
    private static int AchievementName(ACHIEVEMENT type) => TextId.AchievementBossClear + (int)type;

    private static int AchievementGoal(ACHIEVEMENT type) => TextId.GoalBossClear + (int)type;

    private static int LeaderboardName(LEADER_BOARD type) => TextId.BoardStage + (int)type;
}
