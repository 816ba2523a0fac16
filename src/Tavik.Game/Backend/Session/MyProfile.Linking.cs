/*
 * Answers a social login by switching to the device id and logging in through RetryLogin.
 */
namespace Tavik.Game;

// PENDING
public sealed partial class MyProfile
{
    Task LoginSocial()
    {
        loginType = LoginType.deviceId;
        return RetryLogin();
    }

    Task<bool> LinkDeviceId(bool force) => Task.FromResult(false);
}
