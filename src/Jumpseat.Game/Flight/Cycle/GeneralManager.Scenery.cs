namespace Jumpseat.Game.Flight;

// What is seen outside the windows, the route, and the take-off and landing videos.
public sealed partial class GeneralManager
{
    static readonly string[] Cities = ["JFK", "BSB", "CDG"];

    /// <summary>Which of the three legs is flown; negative only for a damaged count of landings.</summary>
    int Leg => Landings % Cities.Length;

    public string GetBoardingCityText() => Leg < 0 ? "" : Cities[Leg];

    public string GetLandingCityText() => Leg < 0 ? "" : Cities[(Leg + 1) % Cities.Length];

    public void SetEnviroment()
    {
        var state = GetCurrentState();
        if (Enum.IsDefined(state))
        {
            var isInTheAir = state is GameState.InFlight or GameState.PreLanding;
            SoundManager.Instance.Set3dAudioSources(isInTheAir);
            skyObjects.SetShown(isInTheAir);
            airplaneObjects.SetShown(!isInTheAir);
        }

        ShowAirport();
        FlightTripCanvasManager.Instance.SetCityTexts(GetBoardingCityText(), GetLandingCityText());
    }

    /// <summary>The airport of the leg to come, which after a landing is the one the plane stands at.</summary>
    void ShowAirport()
    {
        for (var i = 0; i < airPlaneObjectList.Count; i++)
            airPlaneObjectList[i].SetShown(i == Leg);
    }

    public IEnumerator<Wait> SetVideo(SceneObject video, VideoPlayer videoPlayer, Sound sound)
    {
        // The images stay clear until the first picture is there, so the last flight's is never seen.
        videoPlayer.Target.Release();
        TintVideoImages(Color.Clear);
        video.Show();
        videoPlayer.Target.Create();
        videoPlayer.Prepare();
        while (!videoPlayer.IsPrepared)
            yield return Wait.NextFrame;

        SoundManager.Instance.PlayEffect(sound);
        videoPlayer.Play();
        yield return Wait.Seconds(0.1f);

        TintVideoImages(Color.White);
        yield return Wait.Seconds(3);

        while (videoPlayer.IsPlaying)
            yield return Wait.NextFrame;

        videoPlayer.Stop();
        videoPlayer.Target.Release();
        video.Hide();
    }

    void TintVideoImages(Color color)
    {
        foreach (var image in rawImages)
            image.Color = color;
    }
}
