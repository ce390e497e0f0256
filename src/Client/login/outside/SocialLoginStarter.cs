namespace Alderwake.Client.Login;

/// <summary>Wakes the social login service, and holds the game still while the service's own screen covers it.</summary>
public sealed class SocialLoginStarter : Component
{
    protected override void OnCreated()
    {
        var service = Run.FindService<ISocialLogin>() ?? Run.Shared<PracticeSocialLogin>();
        if (service.IsReady)
            service.Activate();
        else
            service.Prepare(Prepared, gameShown => Clock.Scale = gameShown ? 1 : 0);

        void Prepared()
        {
            if (service.IsReady)
                service.Activate();
            else
                Debug.Log("The social login service could not be initialised.");
        }
    }
}
