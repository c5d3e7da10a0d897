/*
 * Stages the profile popups as a chain: each method runs the one before it and goes one step
 * further.
 */
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

internal static class ProfileShots
{
    [Shot]
    private static void AvatarBox(HeadlessGame game)
    {
        (DataManager.NamePlayer, DataManager.AvatarPlayer) = ("Rowan_of_Ash", 12);
        (DataManager.LevelPlayer, DataManager.ExpPlayer) = (9, 215);
        game.Tap("Avatar");
        game.WaitForPopup<AvatarBox>();
    }

    [Shot]
    private static void EditNameBox(HeadlessGame game)
    {
        AvatarBox(game);
        game.Tap("lb_profile_rename");
        game.WaitForPopup<EditNameBox>();
    }

    [Shot]
    private static void EditNameBoxRefused(HeadlessGame game)
    {
        EditNameBox(game);
        // Nothing is confirmed afterwards, so the picture shows the popup right after typing.
        game.Type("enford");
    }
}
