/*
 * Tries out drawing speed and daylight in the valley. One stop launches the game anew at each of
 * four quality levels and prints what frames cost at three places; the other keeps one game
 * running and moves its clock between pictures.
 */
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

sealed class Scratch : Script
{
    [TourStop("fps")]
    void Fps()
    {
        for (int q = 0; q < 4; q++)
        {
            if (q > 0)
                Game.Quit();
            Game.StartIn(
                SceneNames.SCENE_03_1,
                Valley.Meadow,
                () => SaveStore.Save("Settings", new SettingsData { RateDone = true, Quality = (QualityTypes)q })
            );
            Settings.Instance.ApplyQualityLevel();
            Game.Wait(8);
            var all = "";
            foreach (
                var site in new[] { Valley.Meadow, Valley.Station.Moved(0, -25), Valley.Meadow.Moved(-35, 10, -60) }
            )
            {
                Game.Teleport(site);
                // Eight drawn but untimed frames keep the one-time costs of the jump out of the
                // figures.
                for (int i = 0; i < 8; i++)
                {
                    Game.Step();
                    Game.Window.Draw();
                }
                var ts = new List<double>();
                var cpu = Environment.CpuUsage.TotalTime;
                // Linux only: the first field is this thread's processor time in nanoseconds,
                // turned into milliseconds.
                double M() => double.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(" ")[0]) / 1e6;
                var m0 = M();
                for (int i = 0; i < 48; i++)
                {
                    Game.Step();
                    // Only the draw is under the stopwatch; the thread and process times include
                    // the Step before it too.
                    var sw = Stopwatch.StartNew();
                    Game.Window.Draw();
                    ts.Add(sw.Elapsed.TotalMilliseconds);
                }
                ts.Sort();
                // After sorting, entry 24 of 48 is the upper of the two middle ones. The cpu
                // figure sums all threads, so it can exceed the time that passed.
                all +=
                    $" | min {ts[0]:F1} med {ts[24]:F1} main {(M() - m0) / 48:F1} cpu {(Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds / 48:F0}";
            }
            Console.WriteLine($"q{q} far {Camera.Main!.FarClip} r {Visuals.Renderers.Count}{all}");
            Game.Teleport(Valley.Station.Moved(0, -25));
            Game.Shot($"q{q}");
        }
    }

    [TourStop("hours")]
    void Hours()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Valley.Station.Moved(0, -25));
        foreach (var h in new[] { 6.5f, 9, 12, 15, 17.5f, 23 })
        {
            // The clock takes minutes, so 6.5 becomes 390; the picture's name drops the fraction
            // and reads h06.
            TimeSystem.Instance.SetTimeData(new TimeData { Minutes = h * 60 });
            Game.Wait(3);
            Game.Shot($"h{(int)h:D2}");
        }
    }
}
