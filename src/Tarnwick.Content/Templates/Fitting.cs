namespace Tarnwick.Content;

/// <summary>Short ways to fit an object with the usual parts. Places and sizes are local, in metres.</summary>
static class Fitting
{
    extension(SceneObject owner)
    {
        /// <summary>A child that shows a mesh.</summary>
        public SceneObject AddModel(string name, Mesh mesh, Xyz at = default, Material? material = null)
        {
            var child = owner.AddChild(name, at);
            child.Show(mesh, material);
            return child;
        }

        public SceneObject AddPoint(string name, Xyz at = default) => owner.AddChild(name, at);

        public SceneObject OnLayer(Layer layer)
        {
            owner.Layer = layer;
            return owner;
        }

        public SceneObject TurnedBy(double x, double y, double z)
        {
            owner.LocalEulerAngles = new Xyz(x, y, z);
            return owner;
        }

        public BoxCollider AddSolidBox(Xyz centre, Xyz size, bool isOn = true) =>
            owner.AddBox(centre, size, isOn, isTrigger: false);

        public BoxCollider AddTriggerBox(Xyz centre, Xyz size, bool isOn = true) =>
            owner.AddBox(centre, size, isOn, isTrigger: true);

        BoxCollider AddBox(Xyz centre, Xyz size, bool isOn, bool isTrigger) =>
            owner.Add(
                new BoxCollider
                {
                    Center = centre,
                    Size = size,
                    IsTrigger = isTrigger,
                    Enabled = isOn,
                }
            );

        /// <summary>A body that stands still until the game lets it go.</summary>
        public Body AddHeldBody(float mass, float drag = 0, float angularDrag = 0.5f) =>
            owner.Add(
                new Body
                {
                    Mass = mass,
                    Drag = drag,
                    AngularDrag = angularDrag,
                    IsKinematic = true,
                    UseGravity = false,
                }
            );

        /// <summary>A source that is heard from this object's place.</summary>
        public AudioSource AddSpeaker(AudioClip? clip = null, float reach = 30, float volume = 1) =>
            owner.Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = clip?.IsSeamless == true,
                    Is3D = true,
                    MaxDistance = reach,
                    Volume = volume,
                }
            );

        /// <summary>A source that plays whenever the game enables it.</summary>
        public AudioSource AddSwitchedSpeaker(AudioClip clip, float reach = 30, float volume = 1)
        {
            var source = owner.AddSpeaker(clip, reach, volume);
            (source.Enabled, source.PlayWhenEnabled) = (false, true);
            return source;
        }

        public ParticleEmitter AddEmitter(ParticleStyle style, Xyz at = default, bool plays = false) =>
            owner.AddChild("Particles", at).Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = plays });

        /// <summary>A child with a point light and, if it has a size, a halo.</summary>
        public Light AddLamplight(Color color, Xyz at, float range, float intensity = 1, float halo = 0)
        {
            var lamp = owner.AddChild("Light", at);
            if (halo > 0)
                lamp.Add(new Flare { Color = color, Size = halo });
            return lamp.Add(
                new Light
                {
                    Color = color,
                    Range = range,
                    Intensity = intensity,
                }
            );
        }
    }
}
