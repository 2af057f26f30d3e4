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

float brightnessAt(float x, float y)
{
    return dot(texture(picture, point + vec2(x, y) * texel).rgb, luminance);
}

// Blurs each pixel along the edge that runs through it, and never across it.
void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(-0.5, 0.5) - brightnessAt(0.5, -0.5);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 size = abs(along);
    along *= texel / (faintContrast + max(min(size.x, size.y) / diagonalReach, max(size.x, size.y) / longestReach));
    pixel = 0.5 * (texture(picture, point - along) + texture(picture, point + along));
}
