namespace Jumpseat.Content;

/// <summary>Makes the template of a passenger from a look.</summary>
public static class PassengerBuilder
{
    const float BrushingDistance = 0.42f;

    /// <summary>Round the belt's sign, which stands on its tip.</summary>
    static readonly Vector3 BeltSignSize = new(0.34f, 0.4f, 0.34f);

    public static Template TemplateOf(Look look, int number) => new(look.Name, root => Build(root, look, rhythm: number * 2.3f + 0.5f));

    static void Build(SceneObject root, Look look, float rhythm)
    {
        var model = PersonModel.Build(root, look);
        var hips = model.Skeleton[Joint.Pelvis];
        var overHead = Vector3.UnitY * (look.TorsoLength + 0.54f);

        var passenger = root.Add(Equip(model, look));
        root.Add(new NavigationAgent());
        root.Add(new PassengerrMovement());
        root.Add(new PassengerAnimation { animator = root.Add(new Animator(new PersonAnimator(model, passenger.suitCasePosition, rhythm))) });
        var requests = AddRequests(passenger, Bubbles.Request(hips, overHead));

        // A sitter's body is behind and below the point that the passenger stands on.
        var body = root.Add(new CapsuleCollider(0.31f, 1.55f) { Kind = ColliderKind.Target });

        // The belt's sign over the lap is what a player aims at to fasten it, and it stands partly off the body.
        var beltSign = root.Add(new BoxCollider(BeltSignSize) { Kind = ColliderKind.Target, ShowsThrough = true, Enabled = false });
        var help = Bubbles.Question(hips, overHead);
        root.Add(new Motion(_ =>
        {
            body.Center = hips.Position - root.Position + Vector3.UnitY * 0.38f;
            var sign = passenger.currentSeat?.seatBeltScript?.arrow;
            beltSign.Enabled = sign is { IsActive: true };
            if (beltSign.Enabled)
                beltSign.Center = Vector3.Transform(sign!.Position - root.Position, Quaternion.Conjugate(root.Rotation)) + Vector3.UnitY * BeltSignSize.Y / 2;
            help.SetShown(requests.WantsHelp && !requests.passengerCanvas.BubbleRequestIsOpen());
            passenger.suitCasePosition.LocalScale = new Vector3(SuitcaseScaleAt(root.Position));

            // Nobody blocks the aisle, so the attendant can end up inside someone's head.
            model.Figure.Enabled = Vector3.Distance(hips.Position + Vector3.UnitY * (look.TorsoLength + Skeleton.HeadRise), View.Position) > BrushingDistance;
        }));
    }

    /// <summary>There is no room for a suitcase between the rows, so it is stowed on turning off the aisle.</summary>
    static float SuitcaseScaleAt(Vector3 place) =>
        place.Z < CabinPlan.GalleyEndZ || place.X < CabinPlan.LeftWallX ? 1 : Math.Clamp((0.5f - MathF.Abs(place.X - CabinPlan.AisleX)) / 0.3f, 0.001f, 1);

    internal static Passenger Equip(PersonModel model, Look look)
    {
        var beside = model.Root.Child("Suitcase point", TravelGear.Handle.Flat());
        return new Passenger
        {
            suitCasePosition = beside,
            suitCases = [TravelGear.Suitcase(beside, look.Accent, isLarge: false).Hidden(), TravelGear.Suitcase(beside, look.Accent, isLarge: true).Hidden()],
            pillow = TravelGear.Pillow(model.Skeleton, look).Hidden(),
            earPhone = TravelGear.Earphones(model.Skeleton, look).Hidden(),
            foodPoint = model.Skeleton[Joint.Pelvis].Child("Food point", new Vector3(0, 0.25f, 0.34f)),
        };
    }

    static PassengerRequests AddRequests(Passenger passenger, RequestBubble bubble)
    {
        var root = passenger.Owner;
        var requests = root.Add(new PassengerRequests { passenger = passenger, outlinable = root.Add(new Outline()), actionSprite = Icons.Named("person") });
        requests.passengerCanvas = root.Add(new PassengerCanvas
        {
            requestBubble = bubble.Root,
            requestImage = bubble.Picture,
            fillImage = bubble.Patience,
            passengerRequests = requests,
        });
        return requests;
    }
}
