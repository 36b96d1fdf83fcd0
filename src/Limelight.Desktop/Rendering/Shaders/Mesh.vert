layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in uvec4 bones;
layout(location = 5) in vec4 weights;
layout(location = 6) in vec2 glossAndOutline;
layout(location = 7) in int slot;

uniform mat4 projection;
uniform mat3x4 poses[POSES];
uniform vec4 tints[SLOTS];
uniform int firstSlot;

// The line's width in clip space, and a colour that replaces the surface's own as far as its alpha says.
uniform vec2 lineWidth;
uniform vec4 lineColor;

#ifdef HULL
flat out vec3 ink;
#else
out vec4 surfaceColor;
#endif
#ifdef TOON
out vec4 normalAndGloss;
#endif
#ifdef MAPPED
out vec2 mapUv;
#endif

mat3x4 pose()
{
#if BONES == 0
    return poses[0];
#elif BONES == 2
    return poses[bones.x] * weights.x + poses[bones.y] * weights.y;
#else
    return poses[bones.x] * weights.x + poses[bones.y] * weights.y + poses[bones.z] * weights.z + poses[bones.w] * weights.w;
#endif
}

void main()
{
#ifdef POSED
    vec3 place = position;
    vec3 facing = normal;
#else
    mat3x4 toView = pose();
    vec3 place = vec4(position, 1) * toView;
    vec3 facing = vec4(normal, 0) * toView;
#endif
    vec4 dyed = color * tints[clamp(slot - firstSlot, 0, SLOTS - 1)];

#ifdef HULL
    // Set back a little, so that the hull of a thin sheet stays behind the sheet.
    gl_Position = projection * vec4(place + normalize(place) * 0.004, 1);
    gl_Position.xy += normalize(facing.xy + 1e-6) * lineWidth * max(glossAndOutline.y, lineColor.a) * gl_Position.w;
    ink = mix(dyed.rgb * dyed.rgb * vec3(0.6, 0.44, 0.56) + vec3(0.04, 0.02, 0.05), lineColor.rgb, lineColor.a);
#else
    gl_Position = projection * vec4(place, 1);
    surfaceColor = dyed;
#endif
#ifdef TOON
    normalAndGloss = vec4(facing, glossAndOutline.x);
#endif
#ifdef MAPPED
    mapUv = uv;
#endif
}
