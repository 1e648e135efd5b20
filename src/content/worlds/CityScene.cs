/*
 * Assembles a city's scene from its plan, light and decorations, and returns the root object.
 * Still shapes are gathered in one Scenery and merged near the end, while things the game works
 * with go under the site. Light, camera and sound follow, then the controllers on a single "Rules"
 * object, and last the interface and tutorial, which are attached to what already exists.
 */
using Game;
using Game.Buildings;
using Game.Customers;

namespace Glowtown.Content;

/// <summary>Puts the scene of a city together.</summary>
internal static class CityScene
{
    public static SceneObject Build(City city)
    {
        var scene = new SceneObject(city.GetType().Name);
        var scenery = new Scenery(scene.AddChild("Scenery"));
        var site = scene.AddChild("Site");
        // Customers arrive and leave at the same gate, but through two separate marks. The salon's
        // entrance mark is set 1.6 off the door.
        site.Add(
            new WorldObjectInfo
            {
                CustomerRespawn = Street.FootGate.Mark(site, "Arrivals"),
                CustomerExit = Street.FootGate.Mark(site, "Departures"),
                SalonEnter = city.Plan.Entrance.Offset(0, 1.6f).Mark(site, "Entrance"),
            }
        );

        SalonShell.Build(scenery, city);
        SalonInterior.Build(site, city);
        Forecourt.Build(scenery, city);
        ParkingLot.Build(site, scenery, city);
        Billboard.Build(site, Forecourt.BillboardPlace);
        // The street's builder returns the traffic component unattached; it joins the other
        // controllers on "Rules" further down.
        var traffic = Street.Build(site, scenery, city);
        city.AddSurroundings(scenery);
        // Merging turns the collected lists into meshes as they stand, so a shape added to the
        // scenery after this would not show. Every builder that adds shapes must run earlier.
        scenery.Merge();

        scene.AddChild("Light").Add(new Lighting { Light = city.Light });
        CameraRig.Build(scene, city);
        AddAmbience(scene);

        var rules = scene.AddChild("Rules");
        rules.Add(new Initializer());
        rules.Add(new WorldController());
        rules.Add(new BuildingsController());
        rules.Add(new CustomersController());
        rules.Add(traffic);
        // Tips come often enough to bridge the lulls of a small salon, where visitors pay in waves.
        rules.Add(new DriveThru { spawnInterval = new(20, 35), rewardIPSCoef = new(8, 16) });
        HudContent.AddTo(scene, rules.Add(new DeliveryBoy()));
        TutorialContent.AddTo(scene, site);
        return scene;
    }

    private static void AddAmbience(SceneObject scene)
    {
        var ambience = scene.AddChild("Ambience");
        // The loop starts at once but silent, leaving the volume to BackgroundCitySound, whose
        // minimum is the camera's closest zoom, 7.
        ambience.Add(
            new SoundSource
            {
                Clip = Sounds.City,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0,
            }
        );
        ambience.Add(new BackgroundCitySound { minZoom = CameraRig.Zooms.X, zoomSoundCoef = 0.035f });
    }
}
