// All lighting is done here, per vertex: without a graphics card, every step taken per pixel is dear.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float glow;
layout(location = 5) in float bone;

uniform mat4 worldToClip;

// The tint, then three rows for each bone; or, without bones, three that place points and three that turn normals.
#ifdef JOINTED
uniform vec4 object[1 + 3 * 64];
#else
uniform vec4 object[7];
#endif

out vec4 shade;
#ifdef PICTURED
out vec2 picturePoint;
#endif

const vec3 Above = vec3(0.82, 0.82, 0.835);
const vec3 Below = vec3(0.76, 0.745, 0.755);
const vec3 KeyDirection = normalize(vec3(-0.50, 0.72, -0.48));
const vec3 KeyColor = vec3(0.29, 0.255, 0.19);
const vec3 FillDirection = normalize(vec3(0.62, 0.05, 0.78));
const vec3 FillColor = vec3(0.085, 0.115, 0.165);
const vec3 Darkest = vec3(0.035, 0.04, 0.06);
const vec3 Brightest = vec3(0.99, 0.985, 0.975);

vec3 light(vec3 facing)
{
    // The key wraps a little way round, which keeps rounded shapes soft.
    float key = max(dot(facing, KeyDirection) * 0.8 + 0.2, 0.0);
    float fill = max(dot(facing, FillDirection), 0.0);
    return mix(Below, Above, facing.y * 0.5 + 0.5) + KeyColor * key + FillColor * fill;
}

void main()
{
#ifdef JOINTED
    int first = 1 + 3 * int(bone);
    mat3x4 placing = mat3x4(object[first], object[first + 1], object[first + 2]);
    mat3x4 turning = placing;
#else
    mat3x4 placing = mat3x4(object[1], object[2], object[3]);
    mat3x4 turning = mat3x4(object[4], object[5], object[6]);
#endif
    gl_Position = worldToClip * vec4(vec4(position, 1.0) * placing, 1.0);

    vec3 facing = vec4(normal, 0.0) * turning;
    facing *= inversesqrt(dot(facing, facing) + 1e-30);
    vec4 paint = color * object[0];
    shade = vec4(clamp(paint.rgb * mix(light(facing), vec3(1.0), glow), Darkest, Brightest), paint.a);
#ifdef PICTURED
    picturePoint = uv;
#endif
}
