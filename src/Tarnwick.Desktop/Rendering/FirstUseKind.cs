namespace Tarnwick.Desktop;

enum FirstUseKind
{
    /// <summary>Laying out and painting a text, and uploading its texture.</summary>
    Text,

    /// <summary>Welding a mesh and uploading its buffers.</summary>
    Mesh,

    /// <summary>Compiling and linking a shader program.</summary>
    Shader,

    /// <summary>Painting an icon, portrait or backdrop on the game's thread.</summary>
    Picture,
}
