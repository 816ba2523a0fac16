/*
 * Puts the notification manager on a node in the stage's Always group.
 */
namespace Tavik.Game;

public static class NotificationsScene
{
    public static void Build(GameStage stage) => stage.Always.Add(new Node("Notifications").With(new NotificationMgr()));
}
