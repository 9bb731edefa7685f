namespace Jumpseat.Content;

/// <summary>The movement pad: an area that takes the finger, a quiet mark of where it lies, and the floating stick.</summary>
public sealed record StickView(SceneObject Area, UiRect Background, UiRect Knob)
{
    public static StickView Build(SceneObject screen)
    {
        var area = screen.Panel("Movement pad", Place.BottomLeft(320, 320), Color.Clear);
        area.Pointer = PointerMode.Share;

        var mark = area.Owner.Group("Mark", Place.Center(136, 136));
        mark.Disc("Disc", Place.Fill(), Theme.Glass).Owner.Icon("joystick", Place.Fill(32), Theme.PaleSky);

        var stick = area.Owner.Disc("Stick", Place.Center(190, 190), Theme.Navy.WithAlpha(0.55f)).Owner.Hidden();
        stick.Disc("Rim", Place.Fill(), Theme.WarmWhite.WithAlpha(0.8f)).Stroke = 4;
        var knob = stick.Disc("Knob", Place.Center(84, 84), Theme.WarmWhite).Owner;

        area.Owner.Add(new Motion(_ => mark.SetShown(!stick.IsShown)));
        return new StickView(area.Owner, stick.Rect!, knob.Rect!);
    }
}
