uniform sampler2D picture;
uniform vec2 texel;

in vec2 point;
out vec4 pixel;

const vec3 luminance = vec3(0.3, 0.59, 0.11);

// In pixels to either side. Edges near the axes have the longest steps, and get the longest reach.
const float longestReach = 1.0;
const float diagonalReach = 0.33;

// Differences in brightness well below this are not edges.
const float faintContrast = 0.08;

// The brightness of the neighbour so many pixels away, or of the nearest pixel at the picture's edge.
float brightnessAt(int x, int y)
{
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, at, 0).rgb, luminance);
}

// Blurs each pixel along the edge that runs through it, and never across it.
void main()
{
    // The brightness at each corner of the pixel is the mean of the four pixels that meet there. In the differences
    // of opposite corners the pixel itself cancels out, so eight reads of its neighbours give all four.
    float east = brightnessAt(1, 0), north = brightnessAt(0, 1), west = brightnessAt(-1, 0), south = brightnessAt(0, -1);
    float rising = 0.25 * (east + north + brightnessAt(1, 1) - west - south - brightnessAt(-1, -1));
    float falling = 0.25 * (west + north + brightnessAt(-1, 1) - east - south - brightnessAt(1, -1));
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 size = abs(along);
    along *= texel / (faintContrast + max(min(size.x, size.y) / diagonalReach, max(size.x, size.y) / longestReach));
    pixel = 0.5 * (texture(picture, point - along) + texture(picture, point + along));
}
