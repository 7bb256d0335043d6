/*
 * Builds the player's survival side out of SurvivalTable: the start hour, the four need
 * controllers, health and the thermometer reading. AddToPlayer makes a "Needs" child and fills it
 * by way of Energy and Appetite, which copy a table row into a controller and hand it to Driving.
 * Driving adds what the controllers have in common, and EffectsOf splits the table's effects by
 * threshold. Temperature is built first, because the thought component and the player's thermal
 * component both hold that same controller.
 */
namespace Tarnwick.Content;

static class SurvivalTemplates
{
    /// <summary>
    /// The table gives the start in hours while startTime counts minutes, hence the product. The
    /// table is read when the lambda runs, not when this field is set up.
    /// </summary>
    public static readonly Template Clock = new(
        "Clock",
        root => root.Add(new TimeSystem { startTime = Table.StartHour * TimeSystem.MinutesInHour })
    );

    static SurvivalTable Table => SurvivalTable.Values;

    /// <summary>Gives the player's own object its needs, its feeling for temperature and its sleep.</summary>
    public static void AddToPlayer(SceneObject player)
    {
        var needs = player.AddChild("Needs");
        var warmth = needs.Add(
            Driving(
                Needs.Temperature,
                new TemperatureController
                {
                    _normalTemperature = Table.Warmth.NormalTemperature,
                    _needChangePerDegree = Table.Warmth.ChangePerDegree,
                }
            )
        );
        // The list is evaluated before the outer Add runs, so energy, hunger and thirst are
        // already on the object when NeedThought joins them. Warmth is passed in rather than added
        // again.
        needs.Add(
            new NeedThought
            {
                _needs =
                [
                    warmth,
                    needs.Add(Energy(Table.Energy)),
                    needs.Add(Appetite(Needs.Hunger, Table.Hunger)),
                    needs.Add(Appetite(Needs.Thirst, Table.Thirst)),
                ],
            }
        );
        player.Add(new PlayerTemperature { _temperatureNeed = warmth, _torchTemperature = Table.Warmth.TorchDegrees });
        player.Add<SleepHandler>();
    }

    /// <param name="hitBox">The object that carries the player's combat collider.</param>
    public static HealthController AddHealth(SceneObject hitBox, CombatActor actor) =>
        hitBox.Add(
            new HealthController
            {
                _maxHealth = Table.Health.Max,
                _sleepRefillPerMinute = Table.Health.SleepRefill,
                _playerCombatActor = actor,
            }
        );

    /// <summary>A reading that appears in front of a thermometer, whose face looks along +z.</summary>
    /// <param name="at">The middle of its scale, on the owner.</param>
    public static Thermometer AddThermometer(SceneObject owner, Vector3 at)
    {
        // The sensor is a small trigger on the zone layer. The canvas hangs beneath it, so moving
        // the sensor moves the reading too.
        var sensor = owner.AddChild("Thermometer", at);
        sensor.Layer = Layers.Zone;
        sensor.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });

        var view = sensor.WorldCanvas("Reading", 140, 360, metresWide: 0.17f);
        // Half a turn about the upright axis makes the reading face the same way as the
        // thermometer, along +z.
        view.LocalEulerAngles = new(0, 180, 0);
        view.Shape("Plate", Theme.Slate, 22);
        var tube = view.Shape("Tube", Theme.Raised, Kit.Round).At(Anchor.Top, 0, -22, 26, 250).Object;
        var column = tube.Shape("Column", Theme.Frost, 4).Sized(16, 1);
        // Marks stand 56 units apart, from -112 to 112 about the middle of the tube, and the one
        // at zero is twice as long. The outermost agree with _maxColumnHeight below: with 40
        // degrees at 112 units, one step is 20 degrees. Change the spacing, the height and the
        // maximum together.
        for (var mark = -2; mark <= 2; mark++)
            tube.Shape("Mark", Theme.Ink, 0).At(Anchor.Centre, 32, mark * 56, mark == 0 ? 28 : 14, 4);
        return sensor.Add(
            new Thermometer
            {
                _viewCanvas = view,
                _temperatureText = view.Text("Degrees", 40).Bold().AcrossBottom(14, 60, inset: 6),
                _mercuryColumnImage = column,
                _warmColor = Theme.Danger,
                _coldColor = Theme.Frost,
                _maxTemperature = 40,
                _maxColumnHeight = 112,
                _distanceToShow = 6 * 6,
            }
        );
    }

    static EnergyController Energy(SurvivalTable.EnergyRow row) =>
        Driving(
            Needs.Energy,
            new EnergyController
            {
                _changeOnIdle = row.Idle,
                _changeOnWalk = row.Walk,
                _changeOnRun = row.Run,
                _changeOnSleep = row.Sleep,
                _changeOnBreak = row.ToolHit,
                _changeOnJump = row.Jump,
            }
        );

    /// <summary>
    /// Serves both hunger and thirst, which differ only in their need and their row. Temperature is
    /// handed over as a second need, with a curve drawn straight between the row's warmth points.
    /// </summary>
    static HungerController Appetite(Need need, SurvivalTable.AppetiteRow row) =>
        Driving(
            need,
            new HungerController
            {
                _activityCoefficientList =
                [
                    .. row.Activity.Select(entry => new ActivityCoefficient(entry.Key, entry.Value)),
                ],
                _temperature = Needs.Temperature,
                _temperatureCoefficientCurve = Curve.Linear([.. row.Warmth.Select(point => (point.Key, point.Value))]),
            }
        );

    /// <summary>
    /// Fills in the shared fields and returns the same instance in its own type, so a call can be
    /// nested straight inside Add. The table must hold a row for the need's type.
    /// </summary>
    static T Driving<T>(Need need, T controller)
        where T : NeedController
    {
        var row = Table.Needs[need.Type];
        controller._need = need;
        controller._hoursToEmpty = row.HoursToEmpty;
        controller._healthLossPerMinute = row.HealthLoss;
        // An effect row that has both an Above and a Below threshold ends up in both lists.
        controller._effectsWithMoreCondition = EffectsOf(row, effect => effect.Above);
        controller._effectsWithLessCondition = EffectsOf(row, effect => effect.Below);
        return controller;
    }

    /// <summary>
    /// Rows for which thresholdOf gives null are left out, but a threshold of zero is kept. A row
    /// yields one entry per effect, with the same threshold: Below = 0.2 with two effects gives two
    /// entries in the "less" list and, if Above is null, none in the "more" list.
    /// </summary>
    static NeedEffectList EffectsOf(SurvivalTable.NeedRow need, Func<SurvivalTable.EffectRow, float?> thresholdOf) =>
        new()
        {
            Effects =
            [
                .. from row in need.Effects
                let threshold = thresholdOf(row)
                where threshold != null
                from effect in row.Effects()
                select new NeedEffectConfig(threshold.Value, effect),
            ],
        };
}
