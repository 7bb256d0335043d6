namespace Tarnwick.Desktop;

/// <summary>Texture units. A shader's sampler of the same name, in camel case, reads from each.</summary>
enum TextureSlot
{
    Picture,
    Glow,
    ShadowMap,
    Noise,
}
