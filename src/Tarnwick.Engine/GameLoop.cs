/*
 * Advances the engine by one frame: time and input first, then fixed physics steps, per-frame
 * work, late work and layout, so that each stage sees what the earlier ones left.
 */
namespace Tarnwick.Engine;

/// <summary>The order of one frame. A host calls this and then presents whatever the scene holds.</summary>
public static class GameLoop
{
    public static void RunFrame(float realSeconds)
    {
        Time.Advance(realSeconds);
        FrameLists.RunStartSteps();
        Input.BeginFrame();
        Pointer.Update();

        // Runs none, one or several times a frame, for as long as Time grants steps.
        while (Time.TryBeginFixedStep())
            RunFixedStep();
        Physics.Interpolate(Time.FixedStepFraction);

        FrameLists.RunFrame();

        DelayedCalls.RunDue();
        Routines.Resume(afterFixedStep: false);

        NavAgent.StepAll();
        Animator.StepAll();

        FrameLists.RunLate();

        Stage.EndFrame();
        UISystem.UpdateLayout();
        Preferences.Flush();
    }

    static void RunFixedStep()
    {
        Physics.BeginStep();
        FrameLists.RunFixedStep();
        Physics.Step(Time.FixedStep);
        Routines.Resume(afterFixedStep: true);
    }
}
