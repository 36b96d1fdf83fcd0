in vec2 mapUv;
out vec4 pixel;

uniform sampler2D map;

const vec3 Brightness = vec3(0.3, 0.59, 0.11);
const float FaintestEdge = 0.09;
const float LongestBlur = 3.0;

float brightnessAt(ivec2 place, ivec2 size)
{
    return dot(texelFetch(map, clamp(place, ivec2(0), size - 1), 0).rgb, Brightness);
}

// Copies the scene and, where there is an edge, averages along it.
void main()
{
    ivec2 size = textureSize(map, 0);
    ivec2 place = ivec2(mapUv * vec2(size));
    pixel = texelFetch(map, place, 0);

    float here = dot(pixel.rgb, Brightness);
    vec4 sides = vec4(
        brightnessAt(place + ivec2(-1, 0), size), brightnessAt(place + ivec2(1, 0), size),
        brightnessAt(place + ivec2(0, -1), size), brightnessAt(place + ivec2(0, 1), size));
    vec4 contrast = abs(sides - here);
    if (max(max(contrast.x, contrast.y), max(contrast.z, contrast.w)) < FaintestEdge)
        return;

    vec4 corners = vec4(
        brightnessAt(place + ivec2(-1, -1), size), brightnessAt(place + ivec2(1, -1), size),
        brightnessAt(place + ivec2(-1, 1), size), brightnessAt(place + ivec2(1, 1), size));

    // The slopes in the four squares that meet here, summed as doubled angles so that the two sides of a thin line agree.
    vec4 alongX = vec4(sides.z + here - corners.x - sides.x, corners.y + sides.y - sides.z - here,
        here + sides.w - sides.x - corners.z, sides.y + corners.w - here - sides.w);
    vec4 alongY = vec4(sides.x + here - corners.x - sides.z, here + sides.y - sides.z - corners.y,
        corners.z + sides.w - sides.x - here, sides.w + corners.w - here - sides.y);
    vec2 doubled = vec2(dot(alongX, alongX) - dot(alongY, alongY), 2.0 * dot(alongX, alongY));
    float strength = length(doubled);
    vec2 edge = doubled.x > 0.0 ? vec2(-doubled.y, strength + doubled.x) : vec2(strength - doubled.x, -doubled.y);
    edge /= max(length(edge), 1e-6);

    // The nearer an edge is to level or upright, the longer are its steps.
    vec2 reach = edge * min(LongestBlur, 1.0 / max(min(abs(edge.x), abs(edge.y)), 1e-3)) * 0.5 / vec2(size);
    pixel = (pixel + textureLod(map, mapUv + reach, 0.0) + textureLod(map, mapUv - reach, 0.0)) / 3.0;
}
