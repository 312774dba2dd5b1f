/*
 * Each handler takes one step of an ad from the bus and hands its fields to the matching record
 * call. Steps that have a placement go through PlacementOf first, so that a row found for the
 * video overrides what the step itself carries.
 */
using static System.FormattableString;
using static Brackenrow.Game.TarvinAnalysis;
using static Brackenrow.Game.TarvinGameAnalytics;

namespace Brackenrow.Game;

// Passes each step of a reward video on to the publisher's records.
public sealed partial class UIMain
{
    /// <summary>
    /// Looks the row up by video name and takes both values from it; without a row, both come from
    /// the step, so the pair is never mixed.
    /// </summary>
    private static (string Position, string Type) PlacementOf(PositionedStep step) =>
        GetObj(step.videoName) is { } row ? (row.adPosition, row.adPositionType) : (step.adPosition, step.adPositionType);

    /// <summary>
    /// Requests and sends are recorded without a placement, so no row is looked up.
    /// </summary>
    [RadioEvent(QZEvent.TarvinGameRequest)]
    private void TarvinGameRequest(int eventId, GameRequest step) => tarvin_game_request(step.adType, step.ritId);

    [RadioEvent(QZEvent.TarvinGameSend)]
    private void TarvinGameSend(int eventId, GameSend step) => tarvin_game_send(step.adType, step.ritId, step.adCode);

    [RadioEvent(QZEvent.TarvinGameButtonShow)]
    private void TarvinGameButtonShow(int eventId, GameButtonShow step)
    {
        var (position, type) = PlacementOf(step);
        tarvin_game_button_show(step.adType, step.ritId, position, type);
    }

    [RadioEvent(QZEvent.TarvinGameButtonClick)]
    private void TarvinGameButtonClick(int eventId, GameButtonClick step)
    {
        var (position, type) = PlacementOf(step);
        tarvin_game_button_click(step.adType, step.ritId, position, type);
    }

    [RadioEvent(QZEvent.TarvinGameShow)]
    private void TarvinGameShow(int eventId, GameShow step)
    {
        var (position, type) = PlacementOf(step);
        // Scene and description follow the same rule as the placement. Invariant formatting keeps
        // the recorded text the same whatever the device's culture.
        var (scene, description) = GetObj(step.videoName) is { } row
            ? (Invariant($"{row.ritScene}"), Invariant($"{row.ritSceneDescribe}"))
            : (step.ritScene, step.ritSceneDescribe);
        tarvin_game_show(step.adType, step.ritId, position, type, scene, description);
    }

    [RadioEvent(QZEvent.TarvinGameShowEnd)]
    private void TarvinGameShowEnd(int eventId, GameShowEnd step)
    {
        var (position, type) = PlacementOf(step);
        tarvin_game_show_end(step.adType, step.ritId, position, type, step.result);
    }
}
