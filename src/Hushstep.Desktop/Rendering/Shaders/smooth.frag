uniform sampler2D picture;

out vec4 pixel;

const vec3 luminance = vec3(0.3, 0.59, 0.11);

// In pixels to either side. Edges near the axes have the longest steps, and get the longest reach. At most one, so
// that a step never leaves the pixels around this one.
const float longestReach = 1.0;
const float diagonalReach = 0.33;

// Differences in brightness well below this are not edges.
const float faintContrast = 0.08;

// The neighbour so many pixels away, or the nearest pixel at the picture's edge.
vec4 colorAt(int x, int y)
{
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return texelFetch(picture, at, 0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, luminance);
}

// Blurs each pixel along the edge that runs through it, and never across it.
void main()
{
    vec4 center = colorAt(0, 0);
    vec4 east = colorAt(1, 0), north = colorAt(0, 1), west = colorAt(-1, 0), south = colorAt(0, -1);
    vec4 northEast = colorAt(1, 1), northWest = colorAt(-1, 1), southEast = colorAt(1, -1), southWest = colorAt(-1, -1);

    // The brightness at each corner of the pixel is the mean of the four pixels that meet there. In the differences
    // of opposite corners the pixel itself cancels out, so its eight neighbours give all four.
    float rising = 0.25 * (brightness(east) + brightness(north) + brightness(northEast)
        - brightness(west) - brightness(south) - brightness(southWest));
    float falling = 0.25 * (brightness(west) + brightness(north) + brightness(northWest)
        - brightness(east) - brightness(south) - brightness(southEast));
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 size = abs(along);
    along /= faintContrast + max(min(size.x, size.y) / diagonalReach, max(size.x, size.y) / longestReach);

    // The step is under a pixel each way, so the points a step to either side lie among the pixels read above. Each
    // is blended from this pixel and the three beyond it in the step's direction, as a filtered read would be.
    bvec2 ahead = greaterThanEqual(along, vec2(0.0));
    vec4 side = ahead.x ? east : west, otherSide = ahead.x ? west : east;
    vec4 row = ahead.y ? north : south, otherRow = ahead.y ? south : north;
    vec4 corner = ahead.y ? (ahead.x ? northEast : northWest) : (ahead.x ? southEast : southWest);
    vec4 otherCorner = ahead.y ? (ahead.x ? southWest : southEast) : (ahead.x ? northWest : northEast);
    vec2 share = abs(along);
    vec4 forward = mix(mix(center, side, share.x), mix(row, corner, share.x), share.y);
    vec4 backward = mix(mix(center, otherSide, share.x), mix(otherRow, otherCorner, share.x), share.y);
    pixel = 0.5 * (forward + backward);
}
